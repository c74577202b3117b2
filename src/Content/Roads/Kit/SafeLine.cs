using LaneRunner.Content.Obstacles;

namespace LaneRunner.Content.Roads.Kit;

/// <summary>
/// Fills a scheme along one way through it, from the middle lane back to the middle lane. It lays coins on that way,
/// and refuses a step that comes too soon for a player at the scheme's top speed.
/// </summary>
public sealed class SafeLine
{
    // In seconds.
    private const float Reaction = 0.25f;
    private const float LaneChange = 0.17f;
    private const float HalfJump = 0.35f;
    private const float RollLead = 0.2f;
    private const float RollRecovery = 0.4f;
    private const float Passing = 0.05f;

    /// <summary>A roll lasts a second, and can't be renewed before it ends.</summary>
    private const float RollToRoll = 1.15f;

    private const float JumpHeight = 2.4f;
    private const float CoinStep = 3;
    private const float SwerveLength = 9;
    private const float LongestApproach = 15;

    private HazardSet hazards;
    private Spot last;
    private float recovery;
    private float coinsEnd;
    private float lastRoll = float.NegativeInfinity;

    internal SafeLine(ObstacleScheme scheme, Pace pace, HazardSet hazards) =>
        (Scheme, Pace, this.hazards) = (scheme, pace, hazards);

    /// <summary>For what stands off the line, or moves: the designer answers for those.</summary>
    public ObstacleScheme Scheme { get; }

    public Pace Pace { get; }

    /// <summary>Changes the obstacles of the rows that follow.</summary>
    public SafeLine Among(HazardSet set)
    {
        hazards = set;
        return this;
    }

    /// <summary>
    /// Obstacles abreast, by a sign for each lane: j is low, r a beam, x a block and . nothing. One sign marks the
    /// line: J jumps, R rolls and o runs through a free lane. So "xJ." leads over a hurdle in the middle.
    /// </summary>
    public SafeLine Row(float distance, string signs)
    {
        char[] marks = ['J', 'R', 'o'];
        Scheme.Road.Require(
            signs.Length == Lane.All.Count
                && signs.All("jrx.JRo".Contains)
                && signs.Count(marks.Contains) == 1,
            $"the row \"{signs}\" at {distance} needs a sign for each lane, and one of J, R and o."
        );
        Scheme.Row(distance, IdOf(signs[0]), IdOf(signs[1]), IdOf(signs[2]));

        int marked = signs.IndexOfAny(marks);
        return signs[marked] switch
        {
            'J' => Jump(distance, Lane.All[marked]),
            'R' => Roll(distance, Lane.All[marked]),
            _ => Via(distance, Lane.All[marked]),
        };
    }

    /// <summary>One obstacle on the line, to be jumped, rolled under or run into. A wide one spans the road.</summary>
    public SafeLine Meet(ObstacleKind kind, float distance, float lane)
    {
        Scheme.Road.Require(kind.Answer != Answer.Dodge, $"the line can't lead through the {kind.Name}.");
        bool spansRoad = kind.Lanes > 1 || kind.Travel == Travel.Crossing;
        Scheme.Put(kind, (distance, spansRoad ? Lane.Middle : lane));
        if (kind.StrikesAfter is { } seconds)
            ShakeAsItStrikes(kind, distance, seconds);
        return kind.Answer switch
        {
            Answer.Jump => Jump(distance, lane),
            Answer.Roll => Roll(distance, lane),
            _ => Via(distance, lane),
        };
    }

    /// <summary>Shakes the camera where a runner at the usual pace is as the obstacle strikes the road ahead.</summary>
    private void ShakeAsItStrikes(ObstacleKind kind, float distance, float seconds)
    {
        float at = distance - kind.NearDistance + seconds * Pace.Usual;
        // Set off from the piece before, it strikes before this piece can hold a box to feel it by.
        if (at >= 0)
            Scheme.Shake(at);
    }

    /// <summary>Something harmless in the lane that the line is in, which takes no time to pass.</summary>
    public SafeLine Toy(float distance, int obstacleId)
    {
        Scheme.Put(obstacleId, (distance, last.Offset));
        return LeadUpTo(distance);
    }

    /// <summary>A prop that shows by a chance, in the lane that the line is in.</summary>
    public SafeLine Prop(float distance, int propId, float chance)
    {
        Scheme.Prop(propId, (distance, last.Offset), chance: chance);
        return LeadUpTo(distance);
    }

    /// <summary>Leads through a spot without placing anything.</summary>
    public SafeLine Via(float distance, float lane)
    {
        Reach((distance, lane), Passing, Passing);
        Approach(distance + CoinStep, lane);
        return Leave((distance, lane), distance + CoinStep);
    }

    /// <summary>Leads over something else that is jumped, such as the middle of a gap.</summary>
    public SafeLine Jump(float distance, float lane)
    {
        float half = HalfJump * Pace.Usual;
        Reach((distance, lane), HalfJump, HalfJump);
        Approach(distance - half - CoinStep, lane);
        Scheme.CoinArc((distance - half, lane), (distance + half, lane), JumpHeight, spacing: half / 3);
        return Leave((distance, lane), distance + half);
    }

    /// <summary>Leads under something else that is rolled under.</summary>
    public SafeLine Roll(float distance, float lane)
    {
        RequireTime(lastRoll, distance, RollToRoll);
        lastRoll = distance;
        Reach((distance, lane), RollLead, RollRecovery);
        Approach(distance + 2 * CoinStep, lane);
        return Leave((distance, lane), distance + 2 * CoinStep);
    }

    /// <summary>Leads onto a bounce pad, and along its flight to the landing in the same lane.</summary>
    public SafeLine Bounce(int padId, Spot at, float landing, float height = 4)
    {
        Spot target = at with { Distance = landing };
        Reach(at, Passing, Passing);
        Approach(at.Distance - CoinStep, at.Offset);
        Scheme.BouncePad(padId, at, target, height, Pace.Usual);
        Scheme.CoinArc(at, target, height, spacing: 4);
        return Leave(target, landing);
    }

    /// <summary>Leads along a curved row of coins through the spots, from lane to lane as it bends.</summary>
    public SafeLine Curve(int coins, params Spot[] through)
    {
        Approach(through[0].Distance - CoinStep, through[0].Offset);
        foreach (Spot spot in through)
        {
            Reach(spot, Passing, Passing);
            last = spot;
        }
        Scheme.CoinCurve(coins, through);
        return Leave(through[^1], through[^1].Distance);
    }

    /// <summary>
    /// Leads into a lane that two obstacles leave free as they are pushed over together, a lane's width, from the
    /// lane beside; the coins that ride in the gap show the way, so the line lays none of its own.
    /// </summary>
    public SafeLine SlidingGap(ObstacleKind kind, float distance, float fromLane, float toLane)
    {
        Reach((distance, toLane), Passing, Passing);
        Scheme.SlidingGap(kind, distance, fromLane, toLane);
        return Leave((distance, toLane), distance + ObstacleScheme.GapCoinsReach);
    }

    /// <summary>Adds to the scheme without breaking the chain.</summary>
    public SafeLine And(Action<ObstacleScheme> place)
    {
        place(Scheme);
        return this;
    }

    /// <summary>The next piece's line counts on a runner who is ready, and in the middle.</summary>
    internal void Finish() =>
        RequireTime(last.Distance, Scheme.Road.Length, recovery + LaneChange * LanesTo(Lane.Middle));

    private int IdOf(char sign) =>
        char.ToLowerInvariant(sign) switch
        {
            'j' => hazards.Low,
            'r' => hazards.Beam,
            'x' => hazards.Block,
            _ => 0,
        };

    private float LanesTo(float lane) => MathF.Abs(lane - last.Offset) / Lane.Width;

    private void Reach(Spot spot, float lead, float after)
    {
        float lanes = LanesTo(spot.Offset);
        RequireTime(
            last.Distance,
            spot.Distance,
            recovery + Reaction * MathF.Max(lanes, 1) + LaneChange * lanes + lead
        );
        recovery = after;
    }

    private void RequireTime(float since, float distance, float seconds)
    {
        float earliest = since + seconds * Pace.Fastest;
        Scheme.Road.Require(
            distance >= earliest - 0.01f,
            $"at speed {Pace.Fastest} the step after {since} can't come before {earliest:0.#}, but is at {distance}."
        );
    }

    /// <summary>The coins that lead up to a step, and into its lane if there is room to show the swerve.</summary>
    private void Approach(float until, float lane)
    {
        bool swerves = lane != last.Offset;
        float from = MathF.Max(coinsEnd + CoinStep, until - LongestApproach - (swerves ? CoinStep : 0));
        if (swerves && until - from >= SwerveLength + 2 * CoinStep)
            Scheme.CoinTrail((from, last.Offset), (from + SwerveLength, lane), (until, lane));
        else if (until - from >= CoinStep)
            Scheme.CoinTrail((from, lane), (until, lane));
    }

    private SafeLine LeadUpTo(float distance)
    {
        Approach(distance - CoinStep, last.Offset);
        return Leave(last, distance);
    }

    private SafeLine Leave(Spot spot, float lastCoin)
    {
        (last, coinsEnd) = (spot, lastCoin);
        return this;
    }
}
