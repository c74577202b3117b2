/*
 * Loads the mount skill table once, in the first instance to wake, which is kept across scenes.
 */
namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Keeps the table of mount skills.</summary>
public sealed class DriverManager : Component
{
    public List<DriverConfigInfo> driverConfigList = [];

    public static DriverManager? instance { get; private set; }

    protected override void OnWake()
    {
        if (instance != null)
        {
            Owner.Destroy();
            // Without this return the duplicate would go on to replace instance and load the table
            // again.
            return;
        }

        instance = this;
        Owner.KeepAcrossScenes();
        FileUtil.loadConfig("DriverConfig", ref driverConfigList);
    }
}
