using Lanternwick.Engine;

namespace Lanternwick.Game.Shell;

/// <summary>Keeps the link the game was opened with, for inspection; nothing in the game reads it.</summary>
public sealed class DeepLinkTestCtrl : Behaviour
{
    public const string None = "[none]";

    private static WorldOwned<DeepLinkTestCtrl> _instanceSlot;
    public static DeepLinkTestCtrl? Instance { get => _instanceSlot.Value; private set => _instanceSlot.Value = value; }

    public string deeplinkURL = None;

    protected override void Awake()
    {
        if (Instance is not null && !Instance.IsDestroyed && Instance != this)
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        deeplinkURL = LaunchArguments.DeepLink ?? None;
        DontDestroyOnLoad(gameObject);
    }

    /// <summary>A link that arrives while the game runs replaces the kept one.</summary>
    public void OnDeepLinkActivated(string url) => deeplinkURL = url;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
