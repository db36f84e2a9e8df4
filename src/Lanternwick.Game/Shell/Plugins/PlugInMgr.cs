using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Shell;

/// <summary>
/// The plug-in manager: the one door to the outside services (ads, analytics and attribution,
/// remote configuration, local notifications). Split by service over the PlugInMgr.*.cs files.
/// </summary>
public partial class PlugInMgr : Singleton<PlugInMgr>
{
    public static PlugInMgr? Instance => (PlugInMgr?)mInstance;

    /// <summary>The title's plug-in set-up; the remote version gates are left as the fetch set them.</summary>
    public void Init() { }
}
