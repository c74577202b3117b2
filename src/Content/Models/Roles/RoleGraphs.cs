using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Roles.RolePoses;

namespace LaneRunner.Content.Models.Roles;

/// <summary>
/// The five animator graphs that every role shares: one wiring over five gaits. A figure whose hips are higher
/// or lower than a hero's has its own, to sit in the saddle, and the normal one runs in the role's manner. Each
/// is made when first asked for, and shared by all who ask alike.
/// </summary>
public static class RoleGraphs
{
    private const float GallopSeconds = 0.45f;
    private const float SwaySeconds = 0.7f;

    private static readonly Dictionary<(string Name, Manner Manner, int Hips), AnimatorGraph> Made = [];

    public static AnimatorGraph Normal => NormalFor(Manner.Plain, HeroHips);

    public static AnimatorGraph BossNormal => BossNormalFor(HeroHips);

    /// <summary>The rider's seat is at the model's origin.</summary>
    public static AnimatorGraph Ride => RideFor(HeroHips);

    public static AnimatorGraph BossRide => BossRideFor(HeroHips);

    public static AnimatorGraph Board =>
        field ??= RoleGraph.Build("Board", new Gait("Board", SwaySeconds, Boarding), HeroHips);

    /// <summary>For a figure whose hips are at that height, running in a manner of its own.</summary>
    public static AnimatorGraph NormalFor(Manner manner, float hips) =>
        Make("Normal", manner, hips, () => new FootGait("Run", phase => Running(phase, manner)));

    /// <inheritdoc cref="RideFor"/>
    public static AnimatorGraph BossNormalFor(float hips) =>
        Make("BossNormal", Manner.Plain, hips, () =>
            new FootGait("ArmedRun", phase => Aiming(Running(phase)))
        );

    /// <summary>For a figure whose hips are at that height.</summary>
    public static AnimatorGraph RideFor(float hips) =>
        Make("Ride", Manner.Plain, hips, () => new Gait("Ride", GallopSeconds, phase => Riding(phase, hips)));

    /// <inheritdoc cref="RideFor"/>
    public static AnimatorGraph BossRideFor(float hips) =>
        Make("BossRide", Manner.Plain, hips, () =>
            new Gait("ArmedRide", GallopSeconds, phase => Aiming(Riding(phase, hips)))
        );

    private static AnimatorGraph Make(string name, Manner manner, float hips, Func<Gait> gait)
    {
        // To the centimetre, so that figures of one build share.
        var key = (name, manner, Scalar.RoundToInt(hips * 100));
        lock (Made)
        {
            if (!Made.TryGetValue(key, out AnimatorGraph? graph))
                Made[key] = graph = RoleGraph.Build(name, gait(), key.Item3 / 100f);
            return graph;
        }
    }
}
