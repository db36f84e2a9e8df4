using Lanternwick.Engine;
using Lanternwick.Engine.Services;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.Tests.Simulation;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.Tests.UI.Street;

/// <summary>
/// The game in play from the save fixture (five open shops), with the payment entry point and local
/// outside services (ads that reward after a short countdown), and a pointer that presses the
/// interface as a player does.
/// </summary>
internal sealed class StreetRig : IDisposable
{
    public const double Frame = 1.0 / 60.0;

    public readonly RestaurantRun Run = new();
    public PlayerFinger Pointer { get; }

    public StreetRig(string services = """{ "ads": { "show": { "outcome": "success", "delay": 0.2 } } }""")
    {
        // The run's outside services read the services file of its data folder.
        Run.Start((_, dir) => File.WriteAllText(Path.Combine(dir, ServiceSettings.FileName), services));
        PlugInMgr.Instance!.InitAds();
        Pointer = new PlayerFinger(Run.World.Loop, () => Run.Step(Frame));
        // Until the first rewarded ad has loaded, an ad price is refused.
        for (int i = 0; i < 600 && PlugInMgr.Instance?.IsAdReady(PlugInMgr.AdType.Reward) != true; i++) Run.Step(Frame);
        Seconds(0.5);
    }

    public DataMgr Data => Run.Data;
    public PopupMgr Popups => PopupMgr.instance ?? throw new InvalidOperationException("no popup manager");
    public InGameUIMgr Hud => InGameUIMgr.instance ?? throw new InvalidOperationException("no heads-up display");

    public void Seconds(double seconds)
    {
        for (double t = 0; t < seconds - 1e-9; t += Frame) Run.Step(Frame);
    }

    public T Popup<T>(Kind kind) where T : PopupCtrl => Popups._popupList[(int)kind]!.GetComponent<T>()!;

    public bool IsOpen(Kind kind) => Popups._popupState._activePopupList.Any(p => p._type == kind);

    /// <summary>Presses the object of that name under <paramref name="root"/> (hidden ones are not found).</summary>
    public void Tap(Component root, string name)
    {
        var target = Find(root.transform, name) ?? throw new InvalidOperationException($"no shown '{name}' under {root.name}");
        Press(target);
        Seconds(0.5);
    }

    /// <summary>One press and release at the object's rectangle, with no wait after it.</summary>
    public void Press(GameObject target) => Pointer.Tap((RectTransform)target.transform);

    public void Press(Component target) => Press(target.gameObject);

    public static GameObject? Find(Transform root, string name)
    {
        if (root.gameObject.name == name && root.gameObject.activeInHierarchy) return root.gameObject;
        for (int i = 0; i < root.childCount; i++)
            if (Find(root.GetChild(i), name) is { } hit) return hit;
        return null;
    }

    /// <summary>Sets a value to exactly <paramref name="amount"/>, without notices.</summary>
    public void Set(DataMgr.GameValueType type, long amount)
    {
        long now = Data.GetValue(type);
        if (now > amount) Data.UseValue(type, now - amount, false);
        else if (now < amount) Data.AddValue(type, amount - now, false, false);
    }

    public void Dispose() => Run.Dispose();
}
