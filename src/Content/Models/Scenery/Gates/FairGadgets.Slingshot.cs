/*
 * Builds the slingshot as one object tree, with two mirrored fork posts, an elastic band hung from
 * each fork tip, a pouch between them and an unseen seat bone that carries the runner.
 * SlingshotBuild names the parts, and the clips in SlingshotGraph move them by those same names,
 * so a part and its keys must be renamed together. Pouch and seat share the pull-back offset,
 * which keeps the runner in the pouch until the shot parts them. The control script holds the seat
 * bone, and the seat script on the trigger volume holds that control.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Obstacles;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Physics;
using LaneRunner.Engine.Tweening;
using LaneRunner.Game.Gameplay.Obstacles;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Scenery.Gates;

// The slingshot that seats the runner, pulls back and flings him ahead.
public static partial class FairGadgets
{
    /// <summary>The shot's arc, from the pulled-back pouch to the road ahead.</summary>
    private const float ShotSeconds = 1.6f;

    /// <summary>The seat bone is a hundredth of the slingshot's size, so the seating offset is in its units.</summary>
    private const float SeatScale = 0.01f;

    /// <summary>
    /// An offset from the rest pose, not a place: the pouch rests at height 0.9, so pulled back it
    /// hangs at 1.8 and 2.9 behind the fork.
    /// </summary>
    private static readonly Vector3 PulledBack = new(0, 0.9f, -2.9f);
    private static readonly Vector3 ForkTip = new(6.3f, 6.2f, 0);
    private static readonly Vector3 PouchRest = new(0, 0.9f, 0);

    /// <summary>Where the seat bone rests so that the seated runner's feet are in the pouch.</summary>
    private static readonly Vector3 SeatRest = new(0.018f, 0.7f, 0.676f);

    private static readonly (string Name, float Side)[] Bands = [("BandLeft", -1f), ("BandRight", 1f)];

    private static SceneObject SlingshotBuild()
    {
        Shape post =
            Cylinder(0.4f, 4.6f, top: 0.32f, sides: 8).Paint(Palette.Timber, Palette.Bark)
            + Beam(new(0, 4.4f, 0), new(-0.9f, 6.4f, 0), 0.4f, 0.4f).Paint(Palette.Timber)
            + Beam(new(0, 4.4f, 0), new(0.9f, 6.4f, 0), 0.4f, 0.4f).Paint(Palette.Timber)
            + Torus(0.42f, 0.1f).Paint(Palette.Red).At(0, 3.6f, 0)
            + Ball(0.3f, 8).Paint(Palette.Gold).Glowing().At(0.9f, 6.5f, 0).Mirrored();
        // The inner prong leans 0.9 towards the road, so a post at 7.2 brings its top to 6.3,
        // where the band is tied.
        SceneObject sling = post.At(ForkTip.X + 0.9f, 0, 0).Mirrored().ToObject(Slingshot);
        foreach ((string name, float side) in Bands)
        {
            Vector3 tip = ForkTip with { X = side * ForkTip.X };
            // Measured from the tip, since the part's origin is the pivot that the clips turn it
            // about. The right band ends at (-5.4, -5.3, 0).
            Vector3 bottom = PouchRest with { X = side * 0.9f } - tip;
            sling.Part(
                name,
                Tube([Vector3.Zero, bottom * 0.5f + Vector3.Down * 0.3f, bottom], 0.12f).Paint(Palette.Red),
                tip
            );
        }
        sling.Part(
            "Pouch",
            Ellipsoid(2.2f, 0.8f, 1.2f).Paint(Palette.Leather, Palette.Cocoa)
                + Disc(0.25f).Turned(x: -90).Paint(Palette.Gold).At(0, 0, -0.62f),
            PouchRest
        );
        // Must exist before the control below, which looks it up by name.
        new SceneObject("Seat", sling) { LocalPosition = SeatRest, LocalScale = Vector3.One * SeatScale };
        sling.WithShadow(3f, 1.6f, opacity: 0.4f);

        var animator = sling.Add<Animator>();
        animator.Graph = SlingshotGraph();
        SlingShotControl control = sling.Add(new SlingShotControl { playerBones = sling.Find("Seat")! });
        sling.Add(
            new BoxVolume
            {
                IsTrigger = true,
                Size = new(13, 4, 1),
                Center = new(0, 2, -1.5f),
            }
        );
        sling.Add(new SlingShotSeat { slingShot = control });
        return sling;
    }

    /// <summary>At rest, pulled back (on "StartPlay"), and the shot (on "StartShot"), whose end hands the runner back.</summary>
    private static AnimatorGraph SlingshotGraph()
    {
        var graph = new AnimatorGraph(Slingshot);
        AnimatorState rest = graph.State(
            new Clip("Rest", 2f, ClipWrap.Loop).Move("Pouch", phase =>
                Vector3.Forward * (0.06f * ObstacleClips.Wave(phase))
            )
        );
        // The band ends hang 5.3 below their tips, so 35 degrees carries them about 3.0 back,
        // close to the pouch's 2.9.
        Vector3 bandsBack = new(35, 0, 0);
        // Key times are fractions of the clip's length. The last pose is held until the shot is
        // triggered, however long that takes.
        AnimatorState pull = graph.State(
            new Clip("Pull", 0.5f, ClipWrap.ClampForever)
                .TurnBands((0f, Vector3.Zero), (1f, bandsBack, Ease.OutBack))
                .Move("Pouch", (0f, Vector3.Zero), (1f, PulledBack, Ease.OutBack))
                .Move("Seat", (0f, Vector3.Zero), (1f, PulledBack, Ease.OutBack))
        );
        Vector3 bandsAhead = new(-25, 0, 0);
        // Starts from the pose that the pull ends in, so nothing jumps. Pouch and bands settle by
        // 0.3 of the clip, about 0.48 seconds, while the seat flies on: halfway through it is 9 up
        // and 22 ahead.
        AnimatorState shot = graph.State(
            new Clip("Shot", ShotSeconds)
                .TurnBands((0f, bandsBack), (0.08f, bandsAhead), (0.18f, 10, 0, 0), (0.3f, Vector3.Zero))
                .Move("Pouch", (0f, PulledBack), (0.08f, 0, -0.3f, 1.5f), (0.3f, Vector3.Zero))
                .Move(
                    "Seat",
                    (0f, PulledBack),
                    (0.15f, 0, 4, 10),
                    (0.5f, 0, 9, ShotReach * 0.58f),
                    (0.85f, 0, 3, ShotReach * 0.9f),
                    (1f, 0, 0.3f, ShotReach)
                )
                .Call(1f, nameof(SlingShotControl.onShotAniOver))
        );
        // Each trigger leads out of one state only, so a shot can't start without a pull before
        // it.
        rest.To(pull).On("StartPlay");
        pull.To(shot).On("StartShot");
        shot.Then(rest);
        return graph;
    }

    /// <summary>Both elastic bands swing alike about their fork tips.</summary>
    private static Clip TurnBands(this Clip clip, params ClipKey[] keys) =>
        Bands.Aggregate(clip, (turned, band) => turned.Turn(band.Name, keys));
}
