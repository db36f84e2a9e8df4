using System.Collections;

namespace Lanternwick.Engine;

/// <summary>
/// A scripted component. Lifecycle, written down once here and kept by <see cref="World"/>:
/// Awake (once, when its object is first active) → OnEnable → Start (once, before its first Update)
/// → Update / LateUpdate every frame while active and enabled → OnDisable → OnDestroy (once).
/// </summary>
public abstract partial class Behaviour : Component
{
    private bool _enabled = true;

    internal bool Awoken;
    internal bool Started;
    internal bool EnabledCalled;

    /// <summary>Moves on whenever some behaviour may have become one the frame calls (enabled, started).</summary>
    internal static int RunnableVersion;
    internal bool StartQueued;

    /// <summary>Which frame callbacks the type overrides, so the loop skips the ones it doesn't.</summary>
    internal BehaviourCallbacks Callbacks;

    // Where it stands in the world's update, late-update and app-event lists (-1: not in it), so that
    // leaving them costs the same however many behaviours there are.
    internal int UpdateSlot = -1, LateUpdateSlot = -1, AppEventSlot = -1;

    internal void ForgetSlots() => UpdateSlot = LateUpdateSlot = AppEventSlot = -1;

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (_owner is null || IsDestroyed) return;
            World.Current.RefreshEnabled(this);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool isActiveAndEnabled => _enabled && _owner is not null && _owner.activeInHierarchy && !IsDestroyed;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised (true) or restored (false).</summary>
    protected virtual void OnApplicationPause(bool paused) { }

    /// <summary>The game is closing; flush what must not be lost.</summary>
    protected virtual void OnApplicationQuit() { }

    internal void CallAwake() { Awoken = true; Awake(); }
    internal void CallOnEnable() { EnabledCalled = true; RunnableVersion++; OnEnable(); }
    internal void CallStart() { Started = true; RunnableVersion++; Start(); }
    internal void CallUpdate() => Update();
    internal void CallLateUpdate() => LateUpdate();
    internal void CallOnDisable() { EnabledCalled = false; OnDisable(); }
    internal void CallOnDestroy() => OnDestroy();
    internal void CallOnApplicationPause(bool paused) => OnApplicationPause(paused);
    internal void CallOnApplicationQuit() => OnApplicationQuit();

    internal override void OnAttached() => Callbacks = BehaviourCallbackScan.Of(GetType());

    public Coroutine StartCoroutine(IEnumerator routine) => World.Current.Coroutines.Start(this, routine);

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine is not null) World.Current.Coroutines.Stop(routine);
    }

    public void StopAllCoroutines() => World.Current.Coroutines.StopAll(this);

    /// <summary>Calls the named parameterless method after a delay of game time (the Invoke of old scripts).</summary>
    public void Invoke(Action action, float delaySeconds) => StartCoroutine(InvokeLater(action, delaySeconds));

    private static IEnumerator InvokeLater(Action action, float delay)
    {
        yield return new WaitForSeconds(delay);
        action();
    }
}
