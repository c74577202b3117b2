using LaneRunner.Content.Roads.Kit;

namespace LaneRunner.Playtest.Piloting;

/// <summary>What something on the road asks of a runner who meets it.</summary>
internal enum Demand
{
    Jump,
    Roll,
    Avoid,

    /// <summary>It does no harm, but changes the speed, and so spoils a plan.</summary>
    RatherAvoid,

    /// <summary>It throws the runner over whatever comes next.</summary>
    Bounce,

    /// <summary>It helps against a boss, and is worth a lane change: a charm, a strike token, a bomb to kick back.</summary>
    Seek,
}

/// <summary>Something seen on the road. In its vectors x is to the right and y is ahead of the runner.</summary>
internal readonly record struct Sight(
    Demand Demand,
    Vector2 Centre,
    Vector2 HalfSize,
    Vector2 Velocity = default
)
{
    private const float SlowestCrossing = 0.5f;

    /// <summary>What crosses the road is expected to turn round in the outer lanes.</summary>
    public Vector2 CentreAfter(float seconds)
    {
        Vector2 centre = Centre + Velocity * seconds;
        centre.X =
            MathF.Abs(Velocity.X) < SlowestCrossing
                ? Centre.X
                : Lane.Left + Scalar.PingPong(centre.X - Lane.Left, Lane.Right - Lane.Left);
        return centre;
    }
}
