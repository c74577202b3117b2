using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Obstacles;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Physics;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Scenery.Gates;

// The runaway bale and the fences tipped into its way.
public static partial class FairGadgets
{
    /// <summary>The rolled-up hay on an end of the bale.</summary>
    private static Shape BaleRings() =>
        (Torus(0.85f, 0.09f) + Torus(0.42f, 0.08f) + Ball(0.12f, 6)).Paint(Palette.Amber);

    /// <summary>
    /// A bale rolling loose across the road: as the runner comes near, fences tip into two lanes and the bale
    /// bowls across after them, clearing what it touches; what is left is taken back after the runner has passed.
    /// </summary>
    private static SceneObject RunawayBaleBuild()
    {
        var root = new SceneObject(RunawayBale);
        SceneObject bale = root.Part(
            "Bale",
            (
                Cylinder(1.3f, 1.8f, bevel: 0.2f, sides: 14)
                    .Paint(Palette.Straw, Palette.Sand)
                    .At(0, -0.9f, 0)
                + BaleRings().At(0, 0.92f, 0)
                + BaleRings().At(0, -0.92f, 0)
            ).Turned(x: 90),
            new(14, 1.3f, 0)
        );
        bale.Tag = Tags.Troublemaker;
        bale.Add(new BoxVolume { IsTrigger = true, Size = new(2.2f, 2.2f, 1.8f) });
        bale.Add<Troublemaker>();

        Vector3[] fences = [new(Lane.Left, 0, 0), new(Lane.Middle, 0, 0)];
        root.Add(
            new ObjectSpawn
            {
                type = (SpawnType)(ObstacleCatalog.Fence.Id - 1),
                objPosition = fences,
                objRotation = [.. fences.Select(_ => Quaternion.Identity)],
            }
        );
        Clip act = new Clip(ObstacleClips.Act, 4f)
            .Call(0.02f, nameof(ObjectSpawn.CreateObject))
            .Move("Bale", (0f, Vector3.Zero), (0.15f, Vector3.Zero), (0.7f, -28, 0, 0))
            .Turn("Bale", (0f, Vector3.Zero), (0.15f, Vector3.Zero), (0.7f, 0, 0, 720))
            .Call(1f, nameof(ObjectSpawn.DestroySpawn));
        ClipPlayer clips = root.Add<ClipPlayer>().Add(act);
        root.Add(
            new BuildComponent
            {
                animType = BuildComponent.PlaysOnce,
                anim = clips,
                animClip = new ObstacleAnimClip { name = ObstacleClips.Act },
            }
        );
        return root;
    }
}
