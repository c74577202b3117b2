using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Roles.RolePoses;

namespace LaneRunner.Content.Models.Roles;

/// <summary>
/// The five animator graphs that every role shares, the normal one in each role's manner. Each is made when first
/// asked for.
/// </summary>
public static class RoleGraphs
{
    private const float GallopSeconds = 0.45f;
    private const float SwaySeconds = 0.7f;

    private static readonly Dictionary<Manner, AnimatorGraph> Normals = [];

    public static AnimatorGraph Normal => NormalIn(Manner.Plain);

    public static AnimatorGraph BossNormal =>
        field ??= RoleGraph.Build("BossNormal", new FootGait("ArmedRun", phase => Aiming(Running(phase))));

    /// <summary>The rider's seat is at the model's origin.</summary>
    public static AnimatorGraph Ride =>
        field ??= RoleGraph.Build("Ride", new Gait("Ride", GallopSeconds, Riding));

    public static AnimatorGraph BossRide =>
        field ??= RoleGraph.Build(
            "BossRide",
            new Gait("ArmedRide", GallopSeconds, phase => Aiming(Riding(phase)))
        );

    public static AnimatorGraph Board =>
        field ??= RoleGraph.Build("Board", new Gait("Board", SwaySeconds, Boarding));

    /// <summary>The normal graph, running in a manner of its own. Roles of one manner share one graph.</summary>
    public static AnimatorGraph NormalIn(Manner manner)
    {
        lock (Normals)
        {
            if (!Normals.TryGetValue(manner, out AnimatorGraph? graph))
                Normals[manner] = graph = RoleGraph.Build(
                    "Normal",
                    new FootGait("Run", phase => Running(phase, manner))
                );
            return graph;
        }
    }
}
