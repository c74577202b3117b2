using LaneRunner.Game.Services;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Content.Scenes;

/// <summary>The kept objects of the server services. The first scene places them once, with the items and the payments.</summary>
public static class ServiceRoot
{
    private const int AppId = 1;

    public static void Build()
    {
        new SceneObject(SDKManager.ObjectName).Add<SDKManager>();
        new SceneObject(nameof(JavaInterface)).Add<JavaInterface>();
        new SceneObject(nameof(RankManager)).Add<RankManager>();
        new SceneObject(nameof(ServerSpecialControlManager)).Add<ServerSpecialControlManager>();

        var root = new SceneObject(nameof(VelmoraManager));
        root.Add(
            new VelmoraManager
            {
                velmoraSDK = root.Add(new VelmoraSDK { appId = AppId }),
                logSender = root.Add<LogSender>(),
            }
        );
    }
}
