using LaneRunner.LocalPlatform;
using LaneRunner.Sdk.Payments;

namespace LaneRunner.Game.Tests.Meta;

/// <summary>The kept objects of the first scene over the local platform: items, services, payments and the hub.</summary>
internal static class HubRig
{
    public const string NextScene = LoadingUI.MenuScene;

    /// <summary>
    /// Places the panel manager with a loading panel, the services and, once they have started, the hub, whose
    /// start loads the menus through the loading panel.
    /// </summary>
    public static DataController Start(TestWorld world)
    {
        world.Scenes.Add(1, NextScene, () => new SceneObject("Menus"));
        world.Resources.Add(UIManager.PanelFolder + UIPanelNames.LoadingUI, LoadingPanel);
        PlacePanelManager();
        LocalServices.Install();
        var root = new SceneObject("Services");
        root.Add<SDKManager>();
        root.Add<VornPayConfig>();
        root.Add<JavaInterface>();
        root.Add(new PaymentManager { paymentSdk = root.Add<PaymentSDK>() });
        root.Add(new VelmoraSDK { appId = 3 });
        root.Add<LogSender>();
        root.Add<VelmoraManager>();
        root.Add<GameHelperManager>();
        world.Step(10);

        var levels = new SceneObject("Levels");
        levels.Add<DontDestroyObject>();
        levels.Add<ModelLevelManager>();
        new SceneObject("Trials").Add<OnTrialManager>();
        DataController hub = new SceneObject("Hub").Add(
            new DataController { IsIPTV = false, _pushPackage = true }
        );
        world.WaitUntil(() => Scenes.Current?.Name == NextScene && !Scenes.IsLoading, 5);
        world.Step();
        return hub;
    }

    private static void PlacePanelManager()
    {
        CanvasRoot canvas = CanvasRoot.Create();
        canvas.Owner.Add(
            new UIManager
            {
                UIRoot = new SceneObject("Panels", canvas.Owner),
                AlertTipPanel = new SceneObject("Tips", canvas.Owner),
            }
        );
    }

    private static SceneObject LoadingPanel()
    {
        var panel = new SceneObject("LoadingUI");
        panel.Add<CanvasRect>();
        panel.Add(
            new LoadingUI
            {
                LoadingProgress = new SceneObject("Bar", panel).Add<Slider>(),
                LoadingProgressText = new SceneObject("Percent", panel).Add<Label>(),
            }
        );
        return panel;
    }
}
