using LaneRunner.Content.Effects;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Audio;
using LaneRunner.Engine.Physics;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Tweening;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.UI.Framework;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Obstacles.ObstacleClips;
using static LaneRunner.Content.Themes.TownPalette;

namespace LaneRunner.Content.Models.Scenery.Crowds;

/// <summary>
/// The crowds that line a parade, by build name. Each stand runs along x with its front (+z) to the road, and each
/// onlooker on it has a face material of its own.
/// </summary>
public static class CrowdBuilds
{
    public const string Cheering = "CrowdCheering";
    public const string Greeters = "CrowdGreeters";
    public const string Flags = "CrowdFlags";
    public const string Drummer = "CrowdDrummer";
    public const string Cannons = "ConfettiCannons";

    private const float Seat = 1.5f;
    private const float CannonsAway = 9.7f;

    /// <summary>How far before the cannons the runner sets them off; the blast comes 0.66 s later.</summary>
    private const float FiredFrom = 50f;

    /// <summary>Onlookers are built to a hero's size, and stand taller to be seen from the road.</summary>
    private const float Stature = 1.35f;

    /// <summary>Over the frames of the clap, the onlookers of the greeting stand beam, then cheer, then smile.</summary>
    private const int ClapFrames = 30;

    internal static BuildSet All { get; } =
        new()
        {
            { Cheering, CheeringStand },
            { Greeters, GreetingStand },
            { Flags, FlagStand },
            { Drummer, DrumStand },
            { Cannons, ConfettiCannons },
        };

    /// <summary>Sway, clap, wave and hop, each drawn at random when the last has run through.</summary>
    private static SceneObject CheeringStand()
    {
        SceneObject stand = Riser(Cheering, 4);
        (Breed, Color, Color)[] seats =
        [
            (Breed.Bear, Palette.Bark, Lacquer),
            (Breed.Bunny, Palette.Cream, Jade),
            (Breed.Panda, Palette.Snow, Palette.Amber),
            (Breed.Pup, Palette.Timber, Roof),
        ];
        for (int i = 0; i < seats.Length; i++)
        {
            var (breed, fur, shirt) = seats[i];
            Spectator.Figure figure = Seated(stand, i, seats.Length, breed, fur, shirt);
            figure.Root.Add(
                new HumansAnims
                {
                    HumansState = humansState.Game,
                    PlayID = 1 + i % 4,
                    Anim = new()
                    {
                        Idle_01 = CrowdClips.Sway(),
                        Idle_01Value = Looping,
                        Idle_02 = CrowdClips.Clap(),
                        Idle_03 = CrowdClips.WaveBoth(),
                        Idle_04 = CrowdClips.Hop(),
                    },
                    Idle_01Time = 1f + 0.5f * i,
                }
            );
            HumanFace face = figure.Root.Add(FacePaint.Face(figure.Face));
            (face.EyeID, face.MouthID) = (
                i % 2 == 0 ? FacePaint.EyesHappy : FacePaint.EyesLooking,
                FacePaint.MouthCheer
            );
        }
        return Batched(stand);
    }

    /// <summary>
    /// Onlookers who sway and blink, clap at each eighth second of the clock with faces that change over the clap,
    /// and wave to the runner at the end of each sway.
    /// </summary>
    private static SceneObject GreetingStand()
    {
        SceneObject stand = Riser(Greeters, 3);
        (Breed, Color, Color)[] seats =
        [
            (Breed.Cat, Palette.Orange, Roof),
            (Breed.Bunny, Palette.Mist, Lacquer),
            (Breed.Bear, Palette.Cocoa.Lighter(0.2f), Palette.Lemon),
        ];
        for (int i = 0; i < seats.Length; i++)
        {
            var (breed, fur, shirt) = seats[i];
            Spectator.Figure figure = Seated(stand, i, seats.Length, breed, fur, shirt);
            figure.Root.Add(FacePaint.Face(figure.Face));
            figure.Root.Add(
                new HumanFaceAnim
                {
                    Hello = CrowdClips.Greet(),
                    idle_01 = CrowdClips
                        .Sway(seconds: 2.6f + 0.4f * i)
                        .Call(0.98f, nameof(HumanFaceAnim.PlayHello)),
                    idle_01_value = Looping,
                    idle_02 = CrowdClips.Clap(seconds: 2f),
                    IdleEyeID = FacePaint.EyesLooking,
                    IdleMouthID = FacePaint.MouthSmile,
                    totalFrame = ClapFrames,
                    configs =
                    [
                        new()
                        {
                            startFrame = 0,
                            endFrame = 9,
                            eyeID = FacePaint.EyesHappy,
                            mouseID = FacePaint.MouthSmile,
                        },
                        new()
                        {
                            startFrame = 10,
                            endFrame = 22,
                            eyeID = FacePaint.EyesHappy,
                            mouseID = FacePaint.MouthCheer,
                        },
                        new()
                        {
                            startFrame = 23,
                            endFrame = 29,
                            eyeID = FacePaint.EyesLooking,
                            mouseID = FacePaint.MouthCheer,
                        },
                    ],
                }
            );
        }
        return Batched(stand);
    }

    /// <summary>Pennants swept, twirled or put down for a clap, each drawn by its weight.</summary>
    private static SceneObject FlagStand()
    {
        SceneObject stand = Riser(Flags, 3);
        (Breed, Color, Color, Color)[] seats =
        [
            (Breed.Pup, Palette.Straw, Jade, Lacquer),
            (Breed.Panda, Palette.Snow, Lacquer, Glow),
            (Breed.Cat, Palette.Slate, Palette.Amber, Palette.Sky),
        ];
        for (int i = 0; i < seats.Length; i++)
        {
            var (breed, fur, shirt, pennant) = seats[i];
            Spectator.Figure figure = Seated(stand, i, seats.Length, breed, fur, shirt, pennant);
            figure.Root.Add(
                new RandomAnimation
                {
                    anims = [CrowdClips.FlagSweep(), CrowdClips.FlagTwirl(), CrowdClips.Clap()],
                    p = [50, 30, 20],
                }
            );
            HumanFace face = figure.Root.Add(FacePaint.Face(figure.Face));
            (face.EyeID, face.MouthID) = (FacePaint.EyesHappy, FacePaint.MouthCheer);
        }
        return Batched(stand);
    }

    /// <summary>
    /// A drummer on a box who beats slowly and shouts, then for a while fast and grinning. The drum's skin sounds
    /// once on every beat while it is in view.
    /// </summary>
    private static SceneObject DrumStand()
    {
        SceneObject stand = Riser(Drummer, 1);
        Spectator.Figure figure = Seated(stand, 0, 1, Breed.Bear, Palette.Clay, Lacquer);
        var driver = figure.Root.Add(
            new Animations
            {
                PlayAnimID = 1,
                IdleTime = 3f,
                Idles =
                [
                    new()
                    {
                        Name = "Slow",
                        clip = Beating("DrumSlow", 0.8f),
                        wrapMode = ClipWrap.Loop,
                    },
                    new()
                    {
                        Name = "Fast",
                        clip = Beating("DrumFast", 0.4f, times: 6),
                        ifNor = true,
                    },
                ],
            }
        );
        HumanFace face = figure.Root.Add(FacePaint.Face(figure.Face));
        (face.EyeID, face.Anim) = (FacePaint.EyesHappy, driver);

        Shape drum = Cylinder(0.3f, 0.36f, sides: 14)
            .Paint(Lacquer, Lacquer.Darker(0.2f))
            .Striped(Vector3.Up, 0.08f, Glow);
        // On the figure's model, so that it turns with the drummer.
        SceneObject body = drum.ToObject("Drum", figure.Model);
        body.LocalPosition = new Vector3(0, 0.2f, 0.5f);
        body.Part("Skin", Disc(0.28f, 14).Paint(Palette.Cream).At(0, 0.01f, 0), new Vector3(0, 0.36f, 0));
        var skin = new Clip("Beat", 0.8f, ClipWrap.Loop).Scale(
            "Skin",
            (0f, 1, 1, 1),
            (0.1f, 1.04f, 1, 1.04f),
            (0.3f, 1, 1, 1)
        );
        ClipPlayer pulse = body.Add<ClipPlayer>();
        pulse.Add(skin);
        body.Add(
            new SoundSource
            {
                Clip = Resources.Require<SoundClip>(MusicTable.ClipFolder + "SoftThump"),
                IsPositional = true,
                MinDistance = 6,
            }
        );
        body.Add(
            new AduioWithAnimation
            {
                animation = pulse,
                ani = skin,
                playAudioTime = 0.05f,
            }
        );
        return Batched(stand);
    }

    /// <summary>
    /// Two little cannons on the verges that fire confetti over the road as the runner passes between them: the
    /// volume across the road restarts their clip, and at its blast each throws a burst from its muzzle.
    /// </summary>
    private static SceneObject ConfettiCannons()
    {
        var cannons = new SceneObject(Cannons);
        Shape carriage =
            Box(0.7f, 0.35f, 0.9f).Paint(Palette.Bark).Standing()
            + Cylinder(0.22f, 0.12f, sides: 10)
                .Paint(Palette.Timber)
                .Turned(z: 90)
                .At(0.38f, 0.22f, 0)
                .Mirrored();
        Shape barrel = Cylinder(0.2f, 1.1f, top: 0.26f, sides: 12)
            .Paint(Lacquer, Glow)
            .Striped(Vector3.Up, 0.12f, Glow);
        var fire = new Clip("Fire", 1.2f);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            string name = side < 0 ? "Left" : "Right";
            SceneObject cannon = carriage.ToObject("Cannon" + name, cannons);
            // Behind the kerb and the lantern posts, up on a plinth to fire over them.
            cannon.LocalPosition = new Vector3(side * CannonsAway, 0, 0);
            cannon.LocalScale = Vector3.One * 1.5f;
            cannon.WithShadow(0.9f, 1.1f);
            // Leaning over the road, so that the burst rains down on the lanes.
            SceneObject tube = cannon.Part(
                "Barrel" + name,
                barrel.Turned(z: side * 50),
                new Vector3(0, 0.4f, 0)
            );
            var muzzle = new SceneObject("Muzzle" + name, tube)
            {
                LocalPosition = new Vector3(-side * 0.85f, 0.72f, 0),
                LocalRotation = Quaternion.Euler(0, 0, side * 50),
            };
            fire.Scale(
                "Barrel" + name,
                (0f, 1, 1, 1),
                (0.5f, 1, 0.8f, 1, Ease.InQuad),
                (0.56f, 1.15f, 1.15f, 1.15f),
                (1f, 1, 1, 1)
            );
            cannons.Add(
                new OnAnimationEnd
                {
                    animClip = fire.Name,
                    particleTr = muzzle,
                    createTime = 0.55f,
                }
            );
        }
        ClipPlayer player = cannons.Add<ClipPlayer>();
        player.Add(fire);
        SceneObject confetti = Resources.Require<SceneObject>(RunEffects.Confetti);
        foreach (OnAnimationEnd blast in cannons.GetAll<OnAnimationEnd>())
            blast.particle = confetti;
        // Well before the cannons, so that the blast comes as the runner reaches them, in front of the camera.
        cannons.Add(
            new BoxVolume
            {
                Size = new Vector3(13f, 6f, 1f),
                Center = new Vector3(0, 3f, -FiredFrom),
                IsTrigger = true,
            }
        );
        cannons.Add(new AnimationTrigger { target = cannons });
        return cannons;
    }

    private static readonly animValue Looping = new() { wrapMode = ClipWrap.Loop };

    /// <summary>A step of painted planks, long enough for its seats.</summary>
    /// <summary>A stand's limbs of one material draw together, so that a whole stand costs a few draws.</summary>
    private static SceneObject Batched(SceneObject stand)
    {
        MeshMerger.MergeJointed(stand);
        return stand;
    }

    private static SceneObject Riser(string name, int seats)
    {
        float length = seats * Seat + 0.4f;
        Shape riser =
            Box(length, 0.4f, 1.3f).Paint(Lacquer.Darker(0.15f), Lacquer).Standing()
            + Box(length + 0.1f, 0.06f, 1.36f).Paint(Glow).At(0, 0.4f, 0);
        SceneObject stand = riser.ToObject(name);
        stand.WithShadow(length, 1.4f);
        return stand;
    }

    private static Spectator.Figure Seated(
        SceneObject stand,
        int seat,
        int seats,
        Breed breed,
        Color fur,
        Color shirt,
        Color? pennant = null
    )
    {
        Spectator.Figure figure = Spectator.Build(breed + "Onlooker", breed, fur, shirt, pennant);
        figure.Root.SetParent(stand);
        figure.Root.LocalPosition = new Vector3((seat - (seats - 1) / 2f) * Seat, 0.43f, 0);
        figure.Root.LocalScale = Vector3.One * Stature;
        return figure;
    }

    /// <summary>Both paws beating the drum before the figure, a number of times in a clip.</summary>
    private static Clip Beating(string name, float seconds, int times = 2) =>
        new Clip(name, seconds, ClipWrap.Loop)
            .Turn("ArmL", phase => new Vector3(-55 - 25 * MathF.Abs(Wave(phase, times)), 0, 10))
            .Turn("ArmR", phase => new Vector3(
                -55 - 25 * MathF.Abs(Wave(phase + 0.5f / times, times)),
                0,
                -10
            ))
            .Turn("Head", phase => Vector3.Right * (-5 * Wave(phase, times)));
}
