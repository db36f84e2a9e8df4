/*
 * Registers the play scene at start-up and builds its objects when the scene manager loads it.
 * Register sets up the layers and templates first, then hands Build to the scene manager, so it
 * has to run before the scene is loaded. Build makes the camera and the logo hanging on it, wires
 * both into a play manager that is still inactive, adds the interface, path and touch objects, and
 * activates the manager last.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Simulation;

/// <summary>The play scene ("Main_Loading"): the camera, the play manager with the five stages, the touch panel and the logo.</summary>
public static class PlaySceneBuilder
{
    public const string SceneName = InGameMgr.ReloadSceneName;

    /// <summary>Layers and templates of the play scene; called once at start-up.</summary>
    public static void Register()
    {
        DefineLayer(8, "InGameTouch");
        DefineLayer(9, WorldArt.ObstacleLayerName);
        StageTemplateBuilder.RegisterAll();
        RestaurantTemplates.Register();
        SceneManager.Register(SceneName, Build);
        // The run report's state is the play manager's while the play scene runs.
        var other = RunReport.Providers.GetValueOrDefault("state");
        // Wraps the earlier provider: with a play manager alive the report shows its state, such
        // as "Playing"; without one the earlier provider answers, or null if there was none.
        RunReport.Providers["state"] = () => InGameMgr.instance is { } m ? m._state.ToString() : other?.Invoke();
    }

    /// <summary>
    /// A name that already has a layer is left as it is, so defining it again changes nothing.
    /// </summary>
    private static void DefineLayer(int layer, string name)
    {
        if (LayerMask.NameToLayer(name) < 0) LayerMask.Define(layer, name);
    }

    public static void Build()
    {
        if (MyTime.Instance is { } clock) clock.InitMyTime();
        var cameraGo = new GameObject("Main Camera");
        var camera = cameraGo.AddComponent<Camera>();
        camera.backgroundColor = Color.FromHex("#2A211D");

        var logo = BuildLogo(cameraGo.transform);

        var mgrGo = new GameObject("InGameMgr");
        // Inactive while its fields are filled: Awake builds the camera manager and the camera
        // movement from _mainCamera, so it must not run before that is set.
        mgrGo.SetActive(false);
        var mgr = mgrGo.AddComponent<InGameMgr>();
        mgr._mainCamera = camera;
        mgr._logoCtrl = logo;
        mgr._prTimeMgr = mgrGo.AddComponent<PrTimeMgr>();
        mgr._customerGenBuffMgr = mgrGo.AddComponent<CustomerGenBuffMgr>();
        var stages = new GameObject[StageLayouts.All.Length];
        for (int i = 0; i < stages.Length; i++)
            stages[i] = Templates.Get(StageLayouts.TemplateID(i)) ?? throw new InvalidOperationException($"Stage template {i + 1} is not registered.");
        mgr._stagePrefabs = stages;

        // The play manager's Awake has not run yet, so nothing built from here to its activation
        // may count on this scene's InGameMgr.instance.
        UI.TutorialMgr.Create();
        UI.HudLayout.Build();

        new GameObject("PathRequests").AddComponent<RequestAStarPath>();
        var touchGo = new GameObject("InGameTouchPanel");
        touchGo.AddComponent<InGameTouchPanelCtrl>();
        mgrGo.SetActive(true);
    }

    private static InGameLogoCtrl BuildLogo(Transform camera)
    {
        var go = new GameObject("InGameLogo");
        go.transform.SetParent(camera, false);
        var backdrop = WorldArt.Box(go.transform, "Backdrop", "title_bg", Vector2.Zero, new Vector2(10.8f, 19.2f), Color.FromHex("#F6E7C8"), 1000);
        backdrop.sortingLayerName = "Default";
        var logo = go.AddComponent<InGameLogoCtrl>();
        logo._art = WorldArt.Box(go.transform, "Logo", "logo", new Vector2(0f, 1.5f), new Vector2(6f, 3.6f), Color.FromHex("#D9734E"), 1001);
        logo._backdrop = backdrop;
        // Only the logo's art starts hidden; the backdrop, one sorting order below it, is left
        // showing.
        logo._art.gameObject.SetActive(false);
        return logo;
    }
}
