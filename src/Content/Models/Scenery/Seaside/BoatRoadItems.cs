using LaneRunner.Content.Effects;
using LaneRunner.Content.Models.Foes;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Pickups;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Physics;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.Presentation;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Scenery.Seaside;

/// <summary>
/// What floats on the rowing stretches for the boat to meet: bombs tied to a red float, a bubble that shields
/// the boat, a magnet that pulls the coins in, a duck that paddles across and flaps away when bumped, kegs that the
/// bow tosses aside, and a frog on a lily pad that a tap knocks away.
/// </summary>
public static partial class BoatRoadItems
{
    public const string BalloonBomb = "BoatBalloonBomb";
    public const string Bubble = "BoatBubble";
    public const string Magnet = "BoatMagnet";
    public const string Duck = "BoatDuck";

    /// <summary>A frog by the river that springs onto its lily pad as the boat nears; a tap on it scores.</summary>
    public const string Frog = "BoatFrog";

    /// <summary>A coin for the boat, which the boat's magnet pulls in.</summary>
    public const string Coin = "BoatCoin";

    /// <summary>How high over the water the coin's middle turns, and how far it bobs.</summary>
    private const float CoinHeight = 0.9f;

    private const float CoinBob = 0.12f;

    /// <summary>Laid in the left lane, it drifts to the right one and back.</summary>
    public const string DriftingBomb = "BoatDriftingBomb";

    private const float DriftSpeed = 2.5f;

    /// <summary>A ramp across the river that throws the boat into a leap.</summary>
    public const string Springboard = "BoatSpringboard";

    private static readonly Vector3 RampSize = new(3 * Lane.Width + 1, 0.8f, 2.4f);

    /// <summary>Where a shark's or a dolphin's head may come up: lay three together, since one in three acts.</summary>
    public const string RideHead = "BoatRideHead";

    /// <summary>The duck paddles this far to each side of where it is laid.</summary>
    private const float DuckReach = 5f;

    internal static BuildSet All { get; } =
        new()
        {
            { BalloonBomb, FloatingBomb },
            { Bubble, () => PowerUpItem(Bubble, Tags.Shield, BubbleShape()) },
            { Magnet, () => PowerUpItem(Magnet, Tags.Magnet, MagnetShape()) },
            { Duck, PaddlingDuck },
            { Coin, FloatingCoin },
            { DriftingBomb, DriftingOne },
            { Springboard, Ramp },
            { RideHead, HeadProp },
            { RiverSpray.CurtainFall, RiverSpray.Curtain },
            { LineCoin, LaidCoin },
            { ChestLine, ChestLineBuild },
            { DriftingPair, DriftingPairBuild },
            { Keg, DriftingKeg },
            { Frog, Enemies.TapCreatures.RiverFrog },
        };

    private static SceneObject HeadProp()
    {
        var prop = new SceneObject(RideHead);
        prop.Add<DriverProp>();
        return prop;
    }

    /// <summary>Striped planks rising toward the far end, wide as the river's three lanes.</summary>
    private static SceneObject Ramp()
    {
        Shape deck = Wedge(RampSize.X, RampSize.Y, RampSize.Z)
            .Paint(Palette.Timber)
            .Striped(Vector3.Right, 0.9f, Palette.Orange);
        Shape floats = Cylinder(0.3f, RampSize.X, sides: 8)
            .Turned(z: 90)
            .Paint(Palette.Red, Palette.Snow)
            .At(RampSize.X / 2, 0, 0.9f);
        SceneObject ramp = (deck + floats).ToObject(Springboard);
        (ramp.Tag, ramp.Layer) = (Tags.Springboard, Layers.Item);
        ramp.Add(
            new BoxVolume
            {
                Size = RampSize,
                Center = Vector3.Up * (RampSize.Y / 2),
                IsTrigger = true,
            }
        );
        return ramp;
    }

    /// <summary>A floating bomb on a slow current across the river, between the outer lanes.</summary>
    private static SceneObject DriftingOne()
    {
        var anchor = new SceneObject(DriftingBomb);
        SceneObject bomb = FloatingBomb();
        bomb.SetParent(anchor);
        anchor.Add(
            new ObstacleMotorCS
            {
                Self = anchor,
                child = bomb,
                PointB = Vector3.Right * (2 * Lane.Width),
                Speed = DriftSpeed,
            }
        );
        return anchor;
    }

    /// <summary>The bomb bobs under its float; it goes off over the place where it was tied.</summary>
    private static SceneObject FloatingBomb()
    {
        var holder = new SceneObject(BalloonBomb);
        var blastPoint = new SceneObject("explorePos", holder) { LocalPosition = Vector3.Up * 0.6f };
        Shape float_ =
            Torus(0.55f, 0.16f, 14, 6)
                .Paint(Palette.Red, Palette.Snow)
                .Striped(Vector3.Right, 0.3f, Palette.Snow)
            + BombBoat.Bomb().Scaled(1.4f, 1.4f, 1.4f).At(0, 0.35f, 0);
        SceneObject bomb = float_.ToObject("Bomb");
        bomb.SetParent(holder);
        (bomb.Tag, bomb.Layer) = (Tags.Bomb, Layers.Obstacle);
        bomb.Add(
            new SphereVolume
            {
                Center = Vector3.Up * 0.4f,
                Radius = 0.8f,
                IsTrigger = true,
            }
        );
        bomb.Add(
            new Game.Gameplay.Obstacles.BalloonBomb
            {
                bombPosition = blastPoint,
                Self = bomb,
                explosionPrefab = RiverSpray.BlastWithSpout(),
            }
        );
        holder.Add<BombMooring>();
        return holder;
    }

    private static SceneObject PowerUpItem(string name, string tag, Shape shape)
    {
        SceneObject item = shape.At(0, 1.1f, 0).ToObject(name);
        (item.Tag, item.Layer) = (tag, Layers.Item);
        item.Add(
            new SphereVolume
            {
                Center = Vector3.Up * 1.1f,
                Radius = 0.9f,
                IsTrigger = true,
            }
        );
        item.Add<PowerUp>();
        return item;
    }

    /// <summary>A big coin that turns over the water and rides its ripples.</summary>
    private static SceneObject FloatingCoin()
    {
        var coin = new SceneObject(Coin) { Layer = Layers.Item };
        TurningCoin(coin);
        coin.Add(CoinVolume(Quaternion.Identity));
        coin.Add<Gold>();
        return coin;
    }

    /// <summary>The coin's model, turning and bobbing over the water under its holder.</summary>
    private static void TurningCoin(SceneObject holder)
    {
        SceneObject model = PickupModels.Coin().Scaled(1.5f, 1.5f, 1.5f).ToObject("Model");
        model.SetParent(holder);
        model.LocalPosition = Vector3.Up * CoinHeight;
        model.Add(new Twirl { degreesPerSecond = 200 });
        var clips = model.Add<ClipPlayer>();
        clips.Add(
            new Clip("idle", 1.4f).Move("", phase =>
                Vector3.Up * (CoinHeight + CoinBob * MathF.Sin(MathF.Tau * phase))
            )
        );
    }

    /// <summary>The coin's volume, on an object turned by this much from standing.</summary>
    private static SphereVolume CoinVolume(Quaternion turn) =>
        new()
        {
            Center = turn * (Vector3.Up * CoinHeight),
            Radius = 1.1f,
            IsTrigger = true,
        };

    private static Shape BubbleShape() =>
        Ball(0.7f, 14).Paint(Palette.Sky).Glowing()
        + Wedge(0.1f, 0.5f, 0.4f).Paint(Palette.Snow).Glowing().At(0, -0.1f, -0.72f);

    private static Shape MagnetShape()
    {
        Shape arm = Cylinder(0.16f, 0.7f, sides: 8).Paint(Palette.Red).At(0.32f, -0.35f, 0);
        Shape tip = Cylinder(0.165f, 0.22f, sides: 8).Paint(Palette.Snow).At(0.32f, -0.55f, 0);
        Shape bend = Torus(0.32f, 0.16f, 12, 6).Turned(x: 90).Paint(Palette.Red).At(0, 0.35f, 0);
        return bend + (arm + tip).Mirrored();
    }

    /// <summary>A yellow duck on a line of two points across the river, which it paddles between.</summary>
    private static SceneObject PaddlingDuck()
    {
        var line = new SceneObject(Duck);
        SceneObject[] points =
        [
            new("Point0", line) { LocalPosition = new(-DuckReach, 0, 0) },
            new("Point1", line) { LocalPosition = new(DuckReach, 0, 0) },
        ];
        line.Add(new RoadLine { ScenesPoint = new() { Points = points } });

        var duck = new SceneObject("Duck", line);
        SceneObject model = DuckShape().Scaled(1.7f, 1.7f, 1.7f).ToObject("Model");
        model.SetParent(duck);
        var clips = model.Add<ClipPlayer>();
        clips.Add(
            new Clip("idle", 0.8f).Move("", phase => Vector3.Up * (0.06f * MathF.Sin(MathF.Tau * phase)))
        );
        clips.Add(new Clip("fly", 1f).Turn("", phase => new Vector3(-360 * phase, 0, 0)));
        duck.Add(
            new SphereVolume
            {
                Center = Vector3.Up * 0.8f,
                Radius = 1.1f,
                IsTrigger = true,
            }
        );
        duck.Add(
            new MoveObstaclesCtrl
            {
                child = model,
                Self = duck,
                waterSplash = Bursts.Splash(),
                speed = 2f,
                direct = false,
            }
        );
        return line;
    }

    private static Shape DuckShape() =>
        Ellipsoid(0.9f, 0.6f, 1.2f, 12).Paint(Palette.Lemon).At(0, 0.3f, 0)
        + Ball(0.32f, 10).Paint(Palette.Lemon).At(0, 0.85f, 0.35f)
        + Wedge(0.3f, 0.1f, 0.3f).Paint(Palette.Orange).At(0, 0.8f, 0.7f)
        + Ball(0.06f, 6).Paint(Palette.Charcoal).At(0.17f, 0.95f, 0.55f).Mirrored();
}
