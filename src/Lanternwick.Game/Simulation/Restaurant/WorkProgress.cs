namespace Lanternwick.Game.Simulation;

/// <summary>
/// How far held or worked jobs (cooking, clearing a table, washing a sink) move on in a frame: four
/// times the game time while the player holds the job, the worker's working-speed ratio while its
/// worker stands at it, and not at all otherwise.
/// </summary>
public static class WorkProgress
{
    public const float HoldSpeed = 4f;

    public static float Step(float dt, bool held, bool hasWorker, bool workerMoving, float workingSpeedR) =>
        held ? dt * HoldSpeed : hasWorker && !workerMoving ? dt * workingSpeedR : 0f;

    /// <summary>The same for a live worker; <paramref name="worked"/> tells whether anybody worked.</summary>
    public static float Step(float dt, bool held, WorkerCtrl? worker, out bool worked)
    {
        bool hasWorker = worker is not null;
        float r = Step(dt, held, hasWorker, hasWorker && worker!.NowMoving(), hasWorker ? worker!.GetWorkingSpeedR() : 1f);
        worked = r > 0f;
        return r;
    }
}
