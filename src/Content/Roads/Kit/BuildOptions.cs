using LaneRunner.RoadSystem.Records.Builds;

namespace LaneRunner.Content.Roads.Kit;

/// <summary>Sets placed scenery in motion once the runner is near. Its template needs a build component.</summary>
public static class BuildOptions
{
    private const int Travels = 0;
    private const int Rotates = 1;
    private const int Stands = 2;
    private const float InSight = 150;

    /// <summary>Turns it about its own right (0), up (1) or forward (2) axis.</summary>
    public static BuildInfoData Spinning(this BuildInfoData build, float degreesPerSecond, int axis = 1)
    {
        BuildComponentInfoData motion = build.Motion(Rotates, InSight);
        motion.rotateType = axis;
        motion.speed = degreesPerSecond * Scalar.DegreesToRadians;
        return build;
    }

    /// <summary>Moves it once. The game takes the offset in the world, so only its height suits every heading.</summary>
    public static BuildInfoData Moving(this BuildInfoData build, Vector3 by, float speed, float within = 60)
    {
        BuildComponentInfoData motion = build.Motion(Travels, within);
        motion.target = by;
        motion.speed = speed;
        return build;
    }

    /// <summary>Plays a clip once.</summary>
    public static BuildInfoData Playing(this BuildInfoData build, string clip, float within = 60)
    {
        build.Motion(build.buildCompInfo?.moveType ?? Stands, within).animClip = new() { name = clip };
        return build;
    }

    internal static BuildComponentInfoData StandingStill() => new() { moveType = Stands };

    private static BuildComponentInfoData Motion(this BuildInfoData build, int kind, float within)
    {
        BuildComponentInfoData motion = build.buildCompInfo ??= new();
        motion.moveType = kind;
        motion.activeDis = within;
        return motion;
    }
}
