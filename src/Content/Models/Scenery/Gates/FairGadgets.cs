using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Obstacles;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Physics;
using LaneRunner.Engine.Tweening;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Scenery.Gates;

/// <summary>
/// The fair's toys that stand over the road: the slingshot that flings the runner ahead, the star plates that
/// set off a balloon fanfare, and the runaway bale that bowls over the fences tipped into its way.
/// </summary>
public static class FairGadgets
{
    public const string Slingshot = "FairSlingshot";
    public const string PrizePlates = "FairPrizePlates";
    public const string RunawayBale = "FairRunawayBale";
    public const string Chest = "FairChest";

    /// <summary>How high the chest floats above where it is laid.</summary>
    private const float ChestHover = 1.3f;

    /// <summary>How far ahead of the pouch the shot sets the runner down.</summary>
    public const float ShotReach = 38;

    /// <summary>The shot's arc, from the pulled-back pouch to the road ahead.</summary>
    private const float ShotSeconds = 1.6f;

    /// <summary>The seat bone is a hundredth of the slingshot's size, so the seating offset is in its units.</summary>
    private const float SeatScale = 0.01f;

    /// <summary>The balloons go up this far beyond the plates, where the runner sees them.</summary>
    private const float BalloonsAhead = 24;

    private static readonly Vector3 PulledBack = new(0, 0.9f, -2.9f);
    private static readonly Vector3 ForkTip = new(6.3f, 6.2f, 0);
    private static readonly Vector3 PouchRest = new(0, 0.9f, 0);

    /// <summary>Where the seat bone rests so that the seated runner's feet are in the pouch.</summary>
    private static readonly Vector3 SeatRest = new(0.018f, 0.7f, 0.676f);

    private static readonly (string Name, float Side)[] Bands = [("BandLeft", -1f), ("BandRight", 1f)];

    internal static BuildSet All { get; } =
        new()
        {
            { Slingshot, SlingshotBuild },
            { PrizePlates, PrizePlatesBuild },
            { RunawayBale, RunawayBaleBuild },
            { Chest, ChestBuild },
        };

    private static SceneObject SlingshotBuild()
    {
        Shape post =
            Cylinder(0.4f, 4.6f, top: 0.32f, sides: 8).Paint(Palette.Timber, Palette.Bark)
            + Beam(new(0, 4.4f, 0), new(-0.9f, 6.4f, 0), 0.4f, 0.4f).Paint(Palette.Timber)
            + Beam(new(0, 4.4f, 0), new(0.9f, 6.4f, 0), 0.4f, 0.4f).Paint(Palette.Timber)
            + Torus(0.42f, 0.1f).Paint(Palette.Red).At(0, 3.6f, 0)
            + Ball(0.3f, 8).Paint(Palette.Gold).Glowing().At(0.9f, 6.5f, 0).Mirrored();
        SceneObject sling = post.At(ForkTip.X + 0.9f, 0, 0).Mirrored().ToObject(Slingshot);
        foreach ((string name, float side) in Bands)
        {
            Vector3 tip = ForkTip with { X = side * ForkTip.X };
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
        Vector3 bandsBack = new(35, 0, 0);
        AnimatorState pull = graph.State(
            new Clip("Pull", 0.5f, ClipWrap.ClampForever)
                .TurnBands((0f, Vector3.Zero), (1f, bandsBack, Ease.OutBack))
                .Move("Pouch", (0f, Vector3.Zero), (1f, PulledBack, Ease.OutBack))
                .Move("Seat", (0f, Vector3.Zero), (1f, PulledBack, Ease.OutBack))
        );
        Vector3 bandsAhead = new(-25, 0, 0);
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
        rest.To(pull).On("StartPlay");
        pull.To(shot).On("StartShot");
        shot.Then(rest);
        return graph;
    }

    /// <summary>Both elastic bands swing alike about their fork tips.</summary>
    private static Clip TurnBands(this Clip clip, params ClipKey[] keys) =>
        Bands.Aggregate(clip, (turned, band) => turned.Turn(band.Name, keys));

    /// <summary>A star plate in each lane; running over any of them lets the balloons up at both verges.</summary>
    private static SceneObject PrizePlatesBuild()
    {
        Shape plate =
            Cylinder(1.15f, 0.08f, sides: 14).Paint(Palette.Gold, Palette.Amber)
            + Star(0.8f).Paint(Palette.Red).At(0, 0.09f, 0);
        SceneObject plates = Shape
            .Join(((float[])[-3f, 0f, 3f]).Select(lane => plate.At(lane, 0.02f, 0)))
            .ToObject(PrizePlates);
        plates.Tag = Tags.Mechanism;
        plates.Add(
            new BoxVolume
            {
                IsTrigger = true,
                Size = new(11, 3, 2),
                Center = new(0, 1.5f, 0),
            }
        );

        SceneObject prize = new("Prize", plates);
        var reveal = new Clip("Reveal", 0.6f);
        foreach (
            (string name, float side) in (ReadOnlySpan<(string, float)>)
                [("BalloonsLeft", -1f), ("BalloonsRight", 1f)]
        )
        {
            prize.Part(name, Balloons().Scaled(-side, 1, 1), new(side * 7.8f, 0, BalloonsAhead));
            reveal.Scale(name, (0f, 0.05f), (0.6f, 1.2f, Ease.OutBack), (1f, 1f));
        }
        prize.Add<ClipPlayer>().Add(reveal).DefaultClip = reveal;
        prize.SetActive(false);

        // A plate that has been laid again is armed again: its balloons go back down.
        plates
            .Add(new ClipPlayer { PlaysOnEnable = true })
            .Add(new Clip("Rearm", 0.05f).Show("Prize", (0f, false)));
        plates.Get<ClipPlayer>()!.DefaultClip = plates.Get<ClipPlayer>()!.Find("Rearm")!.Clip;
        plates.Add(new Mechanism { model = prize, ani = prize.Get<ClipPlayer>() });
        return plates;
    }

    private static Shape Star(float radius) =>
        Extrude(
                [
                    .. Enumerable
                        .Range(0, 10)
                        .Select(i =>
                        {
                            float angle = MathF.PI * i / 5f;
                            float reach = i % 2 == 0 ? radius : radius * 0.45f;
                            return (reach * MathF.Sin(angle), reach * MathF.Cos(angle));
                        }),
                ],
                0.03f
            )
            .Turned(x: 90);

    /// <summary>A gift box with five balloons on strings, leaning over the road.</summary>
    private static Shape Balloons()
    {
        Color[] colours = [Palette.Red, Palette.Sky, Palette.Lemon, Palette.Pink, Palette.Mint];
        Shape box =
            Box(1.2f, 1f, 1.2f).Paint(Palette.Violet).At(0, 0.5f, 0)
            + Box(1.3f, 0.2f, 0.25f).Paint(Palette.Gold).At(0, 1f, 0)
            + Box(0.25f, 0.2f, 1.3f).Paint(Palette.Gold).At(0, 1f, 0);
        Shape bunch = box;
        for (int i = 0; i < colours.Length; i++)
        {
            Vector3 top = new(1.2f + 0.5f * (i % 3), 4.2f + 0.55f * i, 0.5f * (i - 2));
            bunch +=
                Tube([new(0, 1.1f, 0), top * 0.5f + new Vector3(0.2f, 0.6f, 0), top], 0.03f)
                    .Paint(Palette.Snow)
                + Ellipsoid(1f, 1.2f, 1f).Paint(colours[i]).Glowing().At(top + Vector3.Up * 0.6f);
        }
        return bunch;
    }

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

    /// <summary>
    /// A treasure chest that floats, bobs and spins over the lane; whatever touches it takes it. It lies on its back
    /// as a coin row lays it, so that its spin about its own forward axis turns it about the vertical.
    /// </summary>
    private static SceneObject ChestBuild()
    {
        var root = new SceneObject(Chest);
        var chest = new SceneObject("Chest", root)
        {
            LocalRotation = Quaternion.Euler(90, 0, 0),
            Layer = Layers.Item,
        };
        chest.Part("Model", TreasureChest().At(0, -0.55f, 0).Scaled(1.4f).Turned(x: -90));
        chest.Add(new BoxVolume { IsTrigger = true, Size = new(1.9f, 1.9f, 1.9f) });
        chest.Add(new TresureBox { h = ChestHover });
        root.WithShadow(1.6f, 1.2f, opacity: 0.35f);

        // A chest that has been taken is shown again when the pool lays it anew.
        Clip rearm = new Clip("Rearm", 0.05f).Show("Chest", (0f, true));
        ClipPlayer clips = root.Add(new ClipPlayer { PlaysOnEnable = true }).Add(rearm);
        clips.DefaultClip = rearm;
        return root;
    }

    /// <summary>A chest with a rounded lid, gold bands and a lock on the side that faces the runner.</summary>
    private static Shape TreasureChest() =>
        Box(1.3f, 0.75f, 0.9f).Paint(Palette.Crimson.Darker(0.2f), Palette.Crimson).At(0, 0.375f, 0)
        + Cylinder(0.45f, 1.26f, sides: 12).Turned(z: 90).Paint(Palette.Crimson).At(0.63f, 0.75f, 0)
        + Box(0.12f, 0.8f, 0.94f).Paint(Palette.Gold).At(0.45f, 0.4f, 0).Mirrored()
        + Torus(0.46f, 0.05f).Turned(z: 90).Paint(Palette.Gold).At(0.45f, 0.75f, 0).Mirrored()
        + Box(0.26f, 0.3f, 0.1f).Paint(Palette.Gold).Glowing().At(0, 0.72f, -0.47f);
}
