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
/// <param name="Settles">
/// It slides across into a lane and stays there, slowing as it nears it, as what the bomb boss's robot throws does.
/// </param>
internal readonly record struct Sight(
    Demand Demand,
    Vector2 Centre,
    Vector2 HalfSize,
    Vector2 Velocity = default,
    bool Settles = false
)
{
    private const float SlowestCrossing = 0.5f;

    /// <summary>
    /// How quickly a settling slide dies away, per second: each frame it covers a twentieth of what is left.
    /// </summary>
    private const float SettleRate = 3;

    /// <summary>Where across the road it will stop, if it settles; else where it is.</summary>
    public float BoundFor => Settles ? Centre.X + Velocity.X / SettleRate : Centre.X;

    /// <summary>
    /// What crosses the road is expected to turn round in the outer lanes; what settles, to stop where its slowing
    /// slide leads.
    /// </summary>
    public Vector2 CentreAfter(float seconds)
    {
        Vector2 centre = Centre + Velocity * seconds;
        if (Settles)
        {
            centre.X = BoundFor + (Centre.X - BoundFor) * MathF.Exp(-SettleRate * seconds);
            return centre;
        }
        centre.X =
            MathF.Abs(Velocity.X) < SlowestCrossing
                ? Centre.X
                : Lane.Left + Scalar.PingPong(centre.X - Lane.Left, Lane.Right - Lane.Left);
        return centre;
    }
}
