/*
 * Builds the hedgehog and the two bursts that can take its place. Figure makes the biped with its
 * clips; Model hangs both bursts, switched off, under the same holder. Bursting makes either blast
 * from a flash, puffs, embers and spines, all driven by one clip of 0.9 s that starts when the
 * burst is switched on. Part names tie each shape to its movement in that clip, so the two must be
 * made with the same string.
 */
using LaneRunner.Content.Models.Figures;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Figures.Motion;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Foes;

/// <summary>
/// A grumpy hedgehog curled round a lit fuse that sparks among its spines: do not let it reach you. At its end it
/// bursts into one of two clouds of spines and soot.
/// </summary>
public static class FuseHedgehog
{
    public const string Burst = "burst";
    public const string FirstBurstName = "Dead1";
    public const string SecondBurstName = "Dead2";

    /// <summary>
    /// Upper limit rather than the number seen, since Back leaves out those that would cover the
    /// face.
    /// </summary>
    private const int Quills = 56;

    /// <summary>The puffs of smoke and the sparks that a burst throws out.</summary>
    private const int Puffs = 6;
    private const int Embers = 8;

    private static readonly Color Spines = Color.Hex(0x6B4A3A);
    private static readonly Color Tips = Color.Hex(0xF2C48A);
    /// <summary>
    /// This field hides the Face enum wherever a value is expected, so Roll has to write
    /// Figures.Face.Glum. As a parameter type, Face still means the enum.
    /// </summary>
    private static readonly Color Face = Color.Hex(0xF3D9B8);
    private static readonly Color Spark = Color.Hex(0xFFB02E);
    private static readonly Skull Skull = new(0.62f, 0.56f, 0.6f);
    /// <summary>
    /// Applied to both the head and the expression in Dressed; they have to move together.
    /// </summary>
    private static readonly Vector3 HeadCentre = new(0, 0.16f, 0.22f);
    /// <summary>
    /// Base of every clip except Roll, which curls up from Pose.Rest so that the lean here does not
    /// add to the ball.
    /// </summary>
    private static readonly Pose Stance = Pose.Rest.Torso(pitch: 14).Arms(25, 20, 50).Legs(10, 20);

    /// <summary>The hedgehog and its two bursts, which the game shows in its place.</summary>
    public static SceneObject Model()
    {
        SceneObject hedgehog = Figure();
        foreach (SceneObject burst in new[] { FirstBurst(), SecondBurst() })
        {
            // The parent is the holder, not the biped inside it that owns the clip player, so the
            // hedgehog's own clips do not move the bursts.
            burst.SetParent(hedgehog);
            // Has to stay off until needed: the burst's player plays on enable, so switching it on
            // is what sets off the blast.
            burst.SetActive(false);
        }
        return hedgehog;
    }

    /// <summary>
    /// The hedgehog without its bursts. Idle comes first because the first clip is the default, and
    /// Roll goes under the name "move".
    /// </summary>
    public static SceneObject Figure() =>
        FoeFigure.Build(
            nameof(FuseHedgehog),
            new Physique
            {
                Ankle = 0.07f,
                Shin = 0.12f,
                Thigh = 0.12f,
                HipReach = 0.17f,
                Neck = 0.3f,
                Shoulder = new(0.33f, 0.3f, 0.12f),
                UpperArm = 0.13f,
                Forearm = 0.13f,
                Ear = new(0.2f, 0.3f, 0.2f),
                Tail = [new(0, 0.05f, -0.35f), new(0, 0, -0.05f), new(0, 0, -0.05f)],
            },
            Dressed(),
            shadow: 1.2f,
            [
                FoeClips.Idle(Stance, sway: 6),
                FoeClips.Run(Stance, stride: 0.6f, bounce: 0.08f, seconds: 0.3f),
                Roll(),
                FoeClips.Lunge(Stance, reach: 0.3f),
                FoeClips.Recoil(Stance),
                FoeClips.Fall(Stance),
            ]
        );

    /// <summary>The spines fly out in a ring and the soot puffs up and fades.</summary>
    public static SceneObject FirstBurst() => Bursting(FirstBurstName, spines: 12, rise: 0.4f, spread: 2.2f);

    /// <summary>A taller blast: fewer, bigger flakes thrown high, and a column of soot.</summary>
    public static SceneObject SecondBurst() => Bursting(SecondBurstName, spines: 7, rise: 1.6f, spread: 1.3f);

    /// <summary>Curled into a spiked ball, it rolls along the lane.</summary>
    private static Clip Roll() =>
        Loop(FoeFigure.Move, 0.5f, phase =>
            Pose.Rest.Body(pitch: 360 * phase)
                .Torso(pitch: 40)
                .Head(pitch: 40)
                .Arms(90, 0, 120)
                .Legs(100, 130)
                .Raised(0.12f)
                .Looking(Figures.Face.Glum)
        );

    /// <summary>
    /// The fuse is worn as the tail, so a clip that bends the tail swings it too, as Run does with
    /// each step.
    /// </summary>
    private static Costume Dressed() =>
        new()
        {
            Head = Head().Uplit(0.7f).At(HeadCentre),
            Expression = face => Expression(face).At(HeadCentre),
            Ear = Ball(0.07f, 6).Scaled(1, 1, 0.5f).Paint(Face.Darker(0.2f)),
            Torso = Back(),
            Arm = Capsule(Vector3.Zero, new(0, -0.12f, 0), 0.06f, 0.05f, sides: 6).Paint(Face.Darker(0.1f)),
            Forearm = Features.Paw(0.11f, Face.Darker(0.25f)).Scaled(1, 0.6f, 1).At(0, 0.05f, 0),
            Hips = Ellipsoid(0.56f, 0.34f, 0.5f)
                .At(0, 0.06f, 0)
                .Paint(Face)
                .PaintWhere(p => -p.Z - 0.05f, Spines),
            Leg = Capsule(Vector3.Zero, new(0, -0.12f, 0), 0.07f, 0.06f, sides: 6).Paint(Face.Darker(0.1f)),
            Shin = Capsule(Vector3.Zero, new(0, -0.1f, 0), 0.055f, 0.05f, sides: 6).Paint(Face.Darker(0.15f)),
            Foot = Ellipsoid(0.15f, 0.08f, 0.24f, 7).At(0, -0.05f, 0.06f).Paint(Palette.Cocoa),
            Tail = [Fuse()],
        };

    private static Shape Head()
    {
        Shape skull = Skull.Ball(14).Paint(Face, Face.Darker(0.08f));
        Shape snout = Cone(0.14f, 0.26f, 9).Turned(x: 90).At(0, -0.06f, 0.22f).Paint(Face);
        // The snout starts at z 0.22 and is 0.26 long, so its point is at 0.48 and the nose,
        // centred at 0.49, covers it.
        Shape nose = Ball(0.06f, 8).At(0, -0.06f, 0.49f).Paint(Palette.Ink);
        return skull + snout + nose;
    }

    private static Shape Expression(Face face)
    {
        Shape eye = Skull.Wear(Skull.Eye(face, 0.12f, 0.14f, Palette.Ink), right: 26, up: 14);
        Shape brow = Features.Brow(Skull, face, Spines.Darker(0.3f), right: 24, up: 34, width: 0.7f);
        // Everything so far is the right half of the face. The turn of -16 degrees applies to the
        // brow alone.
        return (eye + brow.Turned(z: -16)).Mirrored();
    }

    /// <summary>A dome of spines over the back and crown, tipped pale, with a sooty scorch where the fuse goes in.</summary>
    private static Shape Back()
    {
        // The offset is repeated where the quills are placed below, so move both or the spines
        // will leave the dome.
        Shape dome = Ellipsoid(0.8f, 0.74f, 0.78f, 12)
            .At(0, 0.18f, -0.04f)
            .Paint(Spines.Darker(0.15f), Spines);
        // One spine, reused for each quill after being pointed and moved.
        Shape spine = Cone(0.07f, 0.3f, 4).Paint(Spines, Tips);
        Shape quills = Shape.Join(
            Enumerable
                .Range(0, Quills)
                .Select(i =>
                {
                    // A spiral over the back and crown keeps the spines evenly apart; the face stays clear.
                    float up = 1 - (i + 0.5f) / Quills * 1.25f;
                    // Radius of the unit sphere at this height. The value of up runs from about
                    // 0.99 for the first quill to -0.24 for the last, so the root is of a positive
                    // number.
                    float across = MathF.Sqrt(1 - up * up);
                    float around = float.DegreesToRadians(i * 137.5f);
                    // A unit direction in which an angle of 0 faces the back. It serves twice, as
                    // the way the quill points and, scaled, as the place where it is rooted.
                    var at = new Vector3(across * MathF.Sin(around), up, -across * MathF.Cos(around));
                    // Skips quills that face forward: number 9 has up 0.79, across 0.62 and an
                    // angle of 157.5 degrees, giving z 0.57, so it is dropped. The others are
                    // rooted on radii 0.02 smaller than the dome's 0.40, 0.37 and 0.39, which
                    // buries their flat ends.
                    return at.Z > 0.45f
                        ? Shape.Empty
                        : spine
                            .Pointing(at)
                            .At(
                                Vector3.Scale(at, new Vector3(0.38f, 0.35f, 0.37f))
                                    + new Vector3(0, 0.18f, -0.04f)
                            );
                })
        );
        return dome + quills;
    }

    /// <summary>
    /// The ember is 0.06 wide and centred at 0.25, so it rests on the cord's end at 0.22.
    /// </summary>
    private static Shape Fuse() =>
        Tube([new(0, 0, 0), new(0, 0.12f, -0.05f), new(0.05f, 0.22f, 0)], 0.025f, 5, 4)
            .Paint(Palette.Charcoal)
        + Ball(0.06f, 6).At(0.05f, 0.25f, 0).Paint(Palette.Lemon, Spark).Glowing()
        + Cone(0.03f, 0.14f, 4)
            .Turned(z: 40)
            .At(0.05f, 0.25f, 0)
            .Paint(Spark)
            .Glowing()
            .Repeated(3, (s, i) => s.Turned(y: 120 * i));

    /// <summary>
    /// The spread scales how far puffs, embers and spines travel; rise lifts the puffs and steepens
    /// every other spine. The flash ignores both. Each scale comes down to 0 by the end, so the
    /// last frame shows nothing.
    /// </summary>
    private static SceneObject Bursting(string name, int spines, float rise, float spread)
    {
        var burst = new SceneObject(name);
        Clip clip = new(Burst, 0.9f);
        // A fireball that swells and lingers, so that the blast reads as fire, and round puffs of pale smoke that
        // billow out of it apart and thin away: one dark lump in their place would read as a stone.
        burst.Part(
            "Flash",
            Ball(0.6f, 12).Paint(Palette.Lemon, Palette.Orange).Glowing(),
            pivot: Vector3.Up * 0.5f
        );
        // Grows from 0.3 to 2.2 by phase 0.1, holds until 0.2 and is gone at 0.45, about 0.4 s in.
        // The 2.2 taken away must equal 0.3 + 1.9, or the ball would linger or turn inside out.
        clip.Scale("Flash", phase =>
            Vector3.One * (0.3f + 1.9f * Ramp(phase, 0, 0.1f) - 2.2f * Ramp(phase, 0.2f, 0.45f))
        );
        for (int i = 0; i < Puffs; i++)
        {
            string part = "Puff" + i;
            float around = 360f * i / Puffs + 25;
            // Declared inside the loop so that each puff's movement captures its own direction.
            // The negative pitch aims it upward, by 25 or 45 degrees in turn.
            Vector3 outward = Quaternion.Euler(-25 - 20 * (i % 2), around, 0) * Vector3.Forward;
            float size = 0.32f + 0.08f * (i % 3);
            burst.Part(part, Ball(size, 10).Paint(Palette.Snow, Palette.Stone), pivot: Vector3.Up * 0.5f);
            // The path repeats the pivot's height of 0.5, so change them together. In the first
            // burst a puff goes from 0.5 to 0.5 + 2.2 * 0.35 = 1.27 along its direction, while
            // rising another 0.24.
            clip.Move(part, phase =>
                    Vector3.Up * (0.5f + rise * 0.6f * Ramp(phase, 0, 0.9f))
                    + outward * (0.5f + spread * 0.35f * Ramp(phase, 0, 0.6f))
                )
                .Scale(part, phase =>
                    Vector3.One * (0.2f + 1.1f * Ramp(phase, 0.05f, 0.35f) - 1.3f * Ramp(phase, 0.6f, 1))
                );
        }
        for (int i = 0; i < Embers; i++)
        {
            string part = "Ember" + i;
            Vector3 outward = Quaternion.Euler(-35 - 15 * (i % 3), 360f * i / Embers, 0) * Vector3.Forward;
            burst.Part(part, Ball(0.07f, 6).Paint(Palette.Lemon, Spark).Glowing(), pivot: Vector3.Up * 0.5f);
            // Embers outrun the spines, reaching 1.3 times the spread by phase 0.4, then shrink
            // away by 0.6. The squared phase makes the fall start slowly, like gravity.
            clip.Move(part, phase =>
                    Vector3.Up * 0.5f
                    + outward * (spread * 1.3f * Ramp(phase, 0, 0.4f))
                    + Vector3.Down * (0.8f * phase * phase)
                )
                .Scale(part, phase => Vector3.One * (1 - Ramp(phase, 0.3f, 0.6f)));
        }
        for (int i = 0; i < spines; i++)
        {
            string part = "Spine" + i;
            float around = 360f * i / spines;
            // With a rise of 0.4 the spines alternate between 20 and 32 degrees upward, a nearly
            // flat ring; with 1.6 they alternate between 20 and 68, which throws half of them
            // high.
            Vector3 outward = Quaternion.Euler(-20 - 30 * rise * (i % 2), around, 0) * Vector3.Forward;
            // Points along the same direction it will travel, so the tip leads.
            burst.Part(
                part,
                Cone(0.09f, 0.36f, 4).Pointing(outward).Paint(Spines, Tips),
                pivot: Vector3.Up * 0.4f
            );
            clip.Move(part, phase =>
                    Vector3.Up * 0.4f
                    + outward * (spread * Ramp(phase, 0, 0.5f))
                    + Vector3.Down * (0.6f * phase * phase)
                )
                .Scale(part, phase => Vector3.One * (1 - Ramp(phase, 0.75f, 1)));
        }
        // Being the only clip, it becomes the default.
        FoeFigure.Animate(burst, [clip]);
        return burst;
    }
}
