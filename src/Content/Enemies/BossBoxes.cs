using LaneRunner.Content.Effects;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Physics;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Content.Enemies;

/// <summary>
/// What makes a thrown obstacle one that the runner can shoot open: a box that bullets hit, a life bar over it, and
/// the spot where the obstacle that it hides comes out.
/// </summary>
public static class BossBoxes
{
    /// <summary>The life bar, in canvas units, and how many world units each is.</summary>
    private const float BarWidth = 240;
    private const float BarHeight = 44;
    private const float BarScale = 0.01f;

    /// <summary>How far the bar floats above the obstacle's top.</summary>
    private const float BarLift = 0.7f;

    private static readonly List<WeaponBulletType> EveryElement =
    [
        WeaponBulletType.无属性,
        WeaponBulletType.冰,
        WeaponBulletType.火,
    ];

    /// <summary>For an obstacle of the given size, standing on its root's origin.</summary>
    public static Action<SceneObject> Breakable(Vector3 size) =>
        root =>
        {
            var box = new SceneObject("Box", root);
            box.Add(
                new BoxVolume
                {
                    IsTrigger = true,
                    Size = size,
                    Center = Vector3.Up * (size.Y / 2),
                }
            );
            box.Add(
                new BossBulletObstacleBox
                {
                    obsCom = root.Require<ObstacleComponent>(),
                    obs2TransSite = new SceneObject("SecondSite", root),
                    lifeUI = LifeBar(root, size.Y + BarLift),
                    bulletTypes = [.. EveryElement],
                    effectPath = RunEffects.BoxBurst,
                }
            );
        };

    /// <summary>A red bar in the kit's track, turned to the camera; hidden until a boss gives the box its life.</summary>
    private static ObstacleBloodToUI LifeBar(SceneObject root, float height)
    {
        var holder = new SceneObject("LifeBar", root)
        {
            LocalPosition = Vector3.Up * height,
            LocalScale = Vector3.One * BarScale,
        };
        CanvasRect area = holder.Add(new CanvasRect { Size = new Vector2(BarWidth, BarHeight) });
        holder.Add(new WorldCanvas { FacesCamera = true });
        ProgressBar progress = area.Track(Tone.Red, BarWidth, BarHeight, out _);
        holder.SetActive(false);
        return holder.Add(new ObstacleBloodToUI { Progress = progress });
    }
}
