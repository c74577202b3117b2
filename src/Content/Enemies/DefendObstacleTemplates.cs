using LaneRunner.Content.Obstacles.Models;
using LaneRunner.Engine.Physics;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Content.Enemies;

/// <summary>
/// What a defend section sends in besides its enemies, by their ids in the defend obstacle pool. Each rolls up to
/// its stop point, waits and rolls away; a shot knocks it off. The road record places its marks.
/// </summary>
public static class DefendObstacleTemplates
{
    public const string Folder = "Defend/";

    /// <summary>The ids of the pool, from 1.</summary>
    public const int HayBale = 1;

    private static readonly (string Name, Func<SceneObject> Build)[] All = [("RollingHay", RollingHay)];

    public static void Register(ResourceCatalog resources)
    {
        foreach (var (name, build) in All)
            resources.Add(Folder + name, build);
    }

    public static void Stock(SpawnManager pools) =>
        pools.defendEnemyObstacles = [
            .. All.Select(each => Resources.Require<SceneObject>(Folder + each.Name)),
        ];

    /// <summary>A bale that rolls in along the ground and tumbles away when it is shot.</summary>
    private static SceneObject RollingHay()
    {
        var root = new SceneObject("RollingHay") { Layer = Layers.Enemy };
        MeadowHurdles.HayBale().SetParent(root, keepWorldPose: false);
        root.Add(
            new BoxVolume
            {
                IsTrigger = true,
                Center = Vector3.Up * 0.6f,
                Size = new Vector3(2.4f, 1.2f, 1.2f),
            }
        );
        var obstacle = root.Add(
            new DefendEnemyObstacle
            {
                target = new SceneObject("Target", root),
                stopPoint = new SceneObject("StopPoint", root),
                exitPoint = new SceneObject("ExitPoint", root),
                hitPoint = new SceneObject("HitPoint", root),
                RotWhenHited = true,
            }
        );
        obstacle.rotCenter = new SceneObject("SpinAxis", root)
        {
            LocalRotation = Quaternion.AngleAxis(90, Vector3.Up),
        };
        EnemyKit.Receiver(root).hitEvent.Bind(obstacle.OnHurt);
        return root;
    }
}
