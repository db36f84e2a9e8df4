namespace Lanternwick.Engine;

/// <summary>Where an animator is: its state and how far through it (normalised: 1 per pass of the clip, counting up over loops).</summary>
public readonly struct AnimatorStateInfo
{
    internal AnimatorStateInfo(AnimatorState? state, float normalizedTime, float length)
    {
        name = state?.name ?? "";
        shortNameHash = state?.nameHash ?? 0;
        loop = state?.motion?.loop ?? false;
        speed = state?.speed ?? 0f;
        this.normalizedTime = normalizedTime;
        this.length = length;
    }

    public string name { get; }
    public int shortNameHash { get; }
    public float normalizedTime { get; }
    /// <summary>Seconds of one pass.</summary>
    public float length { get; }
    public bool loop { get; }
    public float speed { get; }

    public bool IsName(string stateName) => name == stateName;
}
