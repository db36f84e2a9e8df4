namespace Lanternwick.Engine.Services;

/// <summary>
/// What every stand-in service is built from: its data folder, the folders it shares with other
/// data folders, the services file, the scheduler that delivers its results and the hooks through
/// which the game's interface shows what a person would see.
/// </summary>
public sealed class ServiceContext
{
    public const string DefaultSharedFolderName = "lanternwick-shared";
    public const string DefaultCloudFolderName = "lanternwick-cloud";

    public ServiceContext(string dataFolder, ServiceSettings settings, ServiceScheduler scheduler, ServicePresenters? presenters = null)
    {
        DataFolder = SafePath.NormalizeRoot(dataFolder);
        Settings = settings;
        Scheduler = scheduler;
        Presenters = presenters ?? new ServicePresenters();
        var parent = Path.GetDirectoryName(DataFolder) ?? DataFolder;
        SharedFolder = settings.SharedFolder ?? Path.Combine(parent, DefaultSharedFolderName);
        CloudFolder = settings.CloudFolder ?? Path.Combine(parent, DefaultCloudFolderName);
    }

    /// <summary>The data folder's services file, the engine's scheduler, no presenters.</summary>
    public static ServiceContext Load(string dataFolder) =>
        new(dataFolder, ServiceSettings.Load(dataFolder), new ServiceScheduler());

    public string DataFolder { get; }

    /// <summary>Where the realtime database and the game backend keep their records: beside the data folder by default, so two data folders on one machine meet there.</summary>
    public string SharedFolder { get; }

    /// <summary>The cloud save's store, outside the data folder.</summary>
    public string CloudFolder { get; }

    public ServiceSettings Settings { get; }
    public ServiceScheduler Scheduler { get; }
    public ServicePresenters Presenters { get; }

    public string DataFile(string name) => Path.Combine(DataFolder, name);

    /// <summary>
    /// Takes the next scripted outcome of <paramref name="call"/> and hands it to <paramref name="answer"/>
    /// on the main thread after the call's delay. "never" answers nothing (logged); the caller deals
    /// with "throw" before asking, since only it knows how its call fails.
    /// </summary>
    public void Answer(ServiceCall call, Action<ServiceOutcome> answer)
    {
        var plan = Settings.Plan(call);
        var outcome = plan.Next();
        if (outcome.Kind == OutcomeKind.Never)
        {
            Log.Info($"{call}: no answer (scripted)");
            return;
        }
        Scheduler.After(plan.Delay, () => answer(outcome));
    }

    /// <summary>The next outcome and delay of <paramref name="call"/>, for calls that answer in several steps.</summary>
    public (ServiceOutcome Outcome, double Delay) Next(ServiceCall call)
    {
        var plan = Settings.Plan(call);
        return (plan.Next(), plan.Delay);
    }
}
