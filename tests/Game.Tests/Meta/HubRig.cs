using LaneRunner.LocalPlatform;
using LaneRunner.Sdk.Payments;

namespace LaneRunner.Game.Tests.Meta;

/// <summary>The kept objects of the first scene over the local platform: items, services, payments and the hub.</summary>
internal static class HubRig
{
    public const string NextScene = "Endless";

    /// <summary>Places the services and, once they have started, the hub, whose start loads the next scene.</summary>
    public static DataController Start(TestWorld world)
    {
        world.Scenes.Add(2, NextScene, () => new SceneObject("Road"));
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
        world.Step(5);
        return hub;
    }
}
