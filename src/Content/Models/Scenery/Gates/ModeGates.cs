using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Engine.Physics;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Scenery.Gates;

/// <summary>
/// Builds that change how the runner moves where he passes them: each is a pair of painted posts with a volume
/// across the road. Lay starts and ends in pairs.
/// </summary>
public static class ModeGates
{
    public const string BalanceStart = "GateBalanceStart";
    public const string BalanceEnd = "GateBalanceEnd";
    public const string WaterStart = "GateWaterStart";
    public const string WaterEnd = "GateWaterEnd";
    public const string SnowStart = "GateSnowStart";
    public const string SnowEnd = "GateSnowEnd";
    public const string RainbowEntry = "GateRainbowEntry";
    public const string RainbowExit = "GateRainbowExit";
    public const string RowingStart = "GateRowingStart";
    public const string RowingEnd = "GateRowingEnd";

    /// <summary>The top of a weir, where time slows as the boat tips over and then rushes down the drop.</summary>
    public const string WeirTop = "GateWeirTop";

    /// <summary>The foot of a weir, where time runs at its usual speed again.</summary>
    public const string WeirFoot = "GateWeirFoot";

    /// <summary>Not a gate: the bow of seven colours that spans the rainbow road, for its scenery.</summary>
    public const string RainbowArch = "RainbowArch";
    public const string DownhillStart = "GateDownhillStart";
    public const string DownhillEnd = "GateDownhillEnd";

    /// <summary>Raises a flight by <see cref="RideLiftHeight"/>; the first mount's flying ride climbs to it.</summary>
    public const string RideLift = "GateRideLift";

    /// <summary>The first mount's flying ride lands here, and no skill starts until <see cref="RideGo"/>.</summary>
    public const string RideStop = "GateRideStop";
    public const string RideGo = "GateRideGo";

    public const float RideLiftHeight = 8;

    /// <summary>Ends a flight from a prop and forbids another, as before a roof of rock.</summary>
    public const string FlightEnd = "GateFlightEnd";

    /// <summary>Allows flights from props again, at <see cref="FreeFlightHeight"/>.</summary>
    public const string FlightFree = "GateFlightFree";

    public const float FreeFlightHeight = 10;

    private static readonly Vector3 Span = new(2 * 6.5f, 6f, 1f);

    /// <summary>The ride gates reach high enough for a flight, lifted ones included.</summary>
    private static readonly Vector3 SkySpan = Span with { Y = 40f };

    internal static BuildSet All { get; } =
        new()
        {
            {
                BalanceStart,
                () => Gate(BalanceStart, Palette.Lemon, new BalanceChanger { isBalance = true })
            },
            { BalanceEnd, () => Gate(BalanceEnd, Palette.Lemon, new BalanceChanger { isBalance = false }) },
            { WaterStart, () => Gate(WaterStart, Palette.Sky, new SwimingTrigger { isSwiming = true }) },
            { WaterEnd, () => Gate(WaterEnd, Palette.Sky, new SwimingTrigger { isSwiming = false }) },
            { RowingStart, () => Gate(RowingStart, Palette.Orange, new RowingChanger { isRowing = true }) },
            { RowingEnd, () => Gate(RowingEnd, Palette.Orange, new RowingChanger { isRowing = false }) },
            { WeirTop, () => Gate(WeirTop, Palette.Sky, new StartFalloff { isFalloff = true }) },
            { WeirFoot, () => Gate(WeirFoot, Palette.Sky, new StartFalloff { isFalloff = false }) },
            { SnowStart, SnowStartGate },
            { SnowEnd, () => Gate(SnowEnd, Palette.Snow, new SnowBallTrigger { isSnowBall = false }) },
            { RainbowEntry, RainbowRing },
            { RainbowExit, () => Gate(RainbowExit, Palette.Pink, new ExitRainbowRoad()) },
            { RainbowArch, Arch },
            {
                DownhillStart,
                () => Gate(DownhillStart, Palette.Mint, new DownHillTrigger { isDownHill = true })
            },
            {
                DownhillEnd,
                () => Gate(DownhillEnd, Palette.Mint, new DownHillTrigger { isDownHill = false })
            },
            {
                RideLift,
                () => Gate(RideLift, Palette.Orange, new EagleTrigger { height = RideLiftHeight }, SkySpan)
            },
            {
                RideStop,
                () =>
                    Gate(
                        RideStop,
                        Palette.Red,
                        new DriverStopTrigger { driverStopType = DriverStopType.Enter },
                        SkySpan
                    )
            },
            {
                RideGo,
                () =>
                    Gate(
                        RideGo,
                        Palette.Grass,
                        new DriverStopTrigger { driverStopType = DriverStopType.Exit },
                        SkySpan
                    )
            },
            {
                FlightEnd,
                () => Gate(FlightEnd, Palette.Violet, new FlySplineTrigger { stopFly = true }, SkySpan)
            },
            {
                FlightFree,
                () =>
                    Gate(
                        FlightFree,
                        Palette.Violet,
                        new FlySplineTrigger { height = FreeFlightHeight },
                        SkySpan
                    )
            },
            { MelonThrower.Name, MelonThrower.Thrower },
        };

    private static SceneObject Gate(string name, Color colour, Script volume) =>
        Gate(name, colour, volume, Span);

    private static SceneObject Gate(string name, Color colour, Script volume, Vector3 span)
    {
        Shape post = Cylinder(0.18f, 3.2f, sides: 8)
            .Paint(Palette.Snow, colour)
            .Striped(Vector3.Up, 0.4f, colour);
        Shape pennant = Wedge(0.06f, 0.6f, 0.9f).Paint(colour).Glowing().At(0, 3.0f, 0.45f);
        Shape pair = (post + pennant + Ball(0.24f, 8).Paint(colour).At(0, 3.3f, 0)).At(7.4f, 0, 0).Mirrored();
        SceneObject gate = pair.ToObject(name);
        gate.Add(
            new BoxVolume
            {
                Size = span,
                Center = Vector3.Up * (span.Y / 2),
                IsTrigger = true,
            }
        );
        gate.Add(volume);
        return gate;
    }

    /// <summary>The start shows a bank of snow on each verge, which its end does not.</summary>
    private static SceneObject SnowStartGate()
    {
        SceneObject gate = Gate(
            SnowStart,
            Palette.Snow,
            new SnowBallTrigger { isSnowBall = true, scaleSize = 1.2f }
        );
        gate.Part("Drifts", Rock(2.4f, 0.9f, 1.6f, seed: 4).Paint(Palette.Snow).At(8.8f, 0.3f, 0).Mirrored());
        return gate;
    }

    private static readonly Color[] Bands =
    [
        Palette.Red,
        Palette.Orange,
        Palette.Lemon,
        Palette.Grass,
        Palette.Sky,
        Palette.Blue,
        Palette.Violet,
    ];

    /// <summary>A bow of seven glowing bands, high enough over all three lanes for a jump beneath it.</summary>
    private static SceneObject Arch()
    {
        const float Inner = 9.5f;
        const float Band = 0.42f;
        Shape bow = Shape.Join(
            Bands.Select(
                (band, i) =>
                    Torus(Inner + (Bands.Length - 1 - i) * Band, Band / 2, sides: 40, tubeSides: 4)
                        .Paint(band)
                        .Glowing()
            )
        );
        return bow.Turned(x: 90).Keep(p => p.Y + 0.5f).ToObject(RainbowArch);
    }

    /// <summary>A glowing ring of seven colours that bobs over the middle lane: flying through it leads to the rainbow.</summary>
    private static SceneObject RainbowRing()
    {
        Color[] bands = [.. Bands[..^1], Palette.Pink];
        Shape ring = Shape.Join(
            bands.Select(
                (band, i) => Torus(1.7f - i * 0.11f, 0.07f, sides: 24, tubeSides: 4).Paint(band).Glowing()
            )
        );
        SceneObject entry = ring.Turned(x: 90).At(0, 2.2f, 0).ToObject(RainbowEntry);
        entry.Add(
            new SphereVolume
            {
                Center = Vector3.Up * 2.2f,
                Radius = 1.6f,
                IsTrigger = true,
            }
        );
        entry.Add(
            new Getrainbow_Scene_Spc
            {
                rainbowID = 1,
                heigth = 0.2f,
                pingpongSpeed = 0.5f,
                pingpongheight = 0.4f,
            }
        );
        return entry;
    }
}
