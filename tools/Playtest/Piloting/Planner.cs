using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Playtest.Piloting;

/// <summary>Searches for swipes that get past all that is in sight, each as late as is safe.</summary>
internal sealed class Planner
{
    private const int HorizonBeats = 40;
    private const float RunnerRadius = 0.5f;

    /// <summary>Ahead of the runner, how near and how far a thing worth having is steered for.</summary>
    private const float SoughtNearest = 1;
    private const float SoughtFurthest = 45;

    private static readonly SwipeDir[] Choices =
    [
        SwipeDir.None,
        SwipeDir.Up,
        SwipeDir.Down,
        SwipeDir.Left,
        SwipeDir.Right,
    ];

    /// <summary>From the most careful to the most daring.</summary>
    private static readonly Care[] Cares =
    [
        new(Seconds: 0.2f, Width: 0.6f, AvoidsStrips: true),
        new(Seconds: 0.12f, Width: 0.5f, AvoidsStrips: true),
        new(Seconds: 0.12f, Width: 0.5f, AvoidsStrips: false),
        new(Seconds: 0.05f, Width: 0.2f, AvoidsStrips: false),
        new(Seconds: 0, Width: 0, AvoidsStrips: false),
    ];

    /// <summary>How far the runner will have come at the start of each beat.</summary>
    private readonly float[] distances = new float[HorizonBeats + 1];

    /// <summary>What is level with the runner in each beat, where it will be by then.</summary>
    private readonly List<Sight>[] abreast =
    [
        .. Enumerable.Range(0, HorizonBeats).Select(_ => new List<Sight>()),
    ];

    private readonly HashSet<(int Beat, Stance Stance)> deadEnds = [];

    private enum Outcome
    {
        Passes,
        Crashes,
        Bounces,
    }

    /// <summary>The swipe for the beat after those that are decided. A swipe acts at the end of its beat.</summary>
    public SwipeDir Next(Stance stance, Queue<SwipeDir> decided, List<Sight> sights, PlayerControl player)
    {
        foreach (SwipeDir swipe in decided)
            stance = stance.BeatLater().After(swipe) ?? stance.BeatLater();

        Foresee(player);
        SwipeDir? toward = TowardSought(sights, stance);
        foreach (Care care in Cares)
        {
            Sort(sights, care);
            deadEnds.Clear();
            if (IsBouncedBefore(decided.Count, stance))
                break;
            if (
                toward is { } seek
                && stance.BeatLater().After(seek) is { } next
                && Survives(decided.Count + 1, next)
            )
                return seek;
            if (Choose(decided.Count, stance.BeatLater()) is { } swipe)
                return swipe;
        }
        return SwipeDir.None;
    }

    /// <summary>The lane change toward the nearest thing worth having that comes within reach soon; null if none.</summary>
    private static SwipeDir? TowardSought(List<Sight> sights, Stance stance)
    {
        Sight? nearest = null;
        foreach (Sight sight in sights)
        {
            if (sight.Demand != Demand.Seek || sight.Centre.Y is < SoughtNearest or > SoughtFurthest)
                continue;
            if (nearest is null || sight.Centre.Y < nearest.Value.Centre.Y)
                nearest = sight;
        }
        if (nearest is not { } target)
            return null;

        int lane = Math.Clamp(
            (int)MathF.Round(target.BoundFor / Content.Roads.Kit.Lane.Width),
            Lane.Left,
            Lane.Right
        );
        return lane == stance.TargetLane ? null
            : lane < stance.TargetLane ? SwipeDir.Left
            : SwipeDir.Right;
    }

    private void Foresee(PlayerControl player)
    {
        Character runner = player.character;
        float speed = player.speed;
        float stripSeconds = runner.isAcc ? runner.MaxAccTime - runner.acceleratorTime : 0;
        float stripSpeed = runner.isAccUp ? runner.MaxSpeed : runner.MinSpeed;
        for (int beat = 0; beat < HorizonBeats; beat++)
        {
            float goal = beat * Autopilot.BeatSeconds < stripSeconds ? stripSpeed : player.currentSpeed;
            speed = Scalar.Lerp(speed, goal, runner.DecSpeedDamp * Autopilot.BeatSeconds);
            distances[beat + 1] =
                distances[beat] + speed * CharacterState.speedMultiplier * Autopilot.BeatSeconds;
        }
    }

    private void Sort(List<Sight> sights, Care care)
    {
        for (int beat = 0; beat < HorizonBeats; beat++)
        {
            abreast[beat].Clear();
            float stride = distances[beat + 1] - distances[beat];
            foreach (Sight sight in sights)
            {
                if (sight.Demand == Demand.Seek || sight.Demand == Demand.RatherAvoid && !care.AvoidsStrips)
                    continue;

                // A pad has to be hit squarely, where all else has to be missed by a margin.
                Vector2 margin =
                    sight.Demand == Demand.Bounce
                        ? Vector2.Zero
                        : new(
                            RunnerRadius + care.Width,
                            RunnerRadius + stride * care.Seconds / Autopilot.BeatSeconds
                        );
                Vector2 centre = sight.CentreAfter(beat * Autopilot.BeatSeconds);
                Vector2 reach = sight.HalfSize + margin;
                if (centre.Y + reach.Y >= distances[beat] && centre.Y - reach.Y <= distances[beat + 1])
                    abreast[beat].Add(sight with { Centre = centre, HalfSize = reach });
            }
        }
    }

    private bool IsBouncedBefore(int lastBeat, Stance stance)
    {
        for (int beat = 0; beat <= lastBeat; beat++)
        {
            if (Meet(beat, stance) == Outcome.Bounces)
                return true;
        }
        return false;
    }

    /// <summary>A swipe at the end of a beat from which there is a way on; null if there is none.</summary>
    private SwipeDir? Choose(int beat, Stance stance)
    {
        foreach (SwipeDir swipe in Choices)
        {
            if (stance.After(swipe) is { } next && Survives(beat + 1, next))
                return swipe;
        }
        return null;
    }

    private bool Survives(int beat, Stance stance)
    {
        if (beat == HorizonBeats)
            return true;
        if (!deadEnds.Add((beat, stance)))
            return false;

        Outcome outcome = Meet(beat, stance);
        return outcome == Outcome.Passes
            ? Choose(beat, stance.BeatLater()) is not null
            : outcome == Outcome.Bounces;
    }

    private Outcome Meet(int beat, Stance stance)
    {
        float halfShift = (stance.BeatLater().Offset - stance.Offset) / 2;
        Outcome outcome = Outcome.Passes;
        foreach (Sight sight in abreast[beat])
        {
            if (
                MathF.Abs(sight.Centre.X - stance.Offset - halfShift)
                > sight.HalfSize.X + MathF.Abs(halfShift)
            )
                continue;
            if (sight.Demand == Demand.Bounce)
                return Outcome.Bounces;
            if (
                !(
                    sight.Demand == Demand.Jump && stance.IsJumping
                    || sight.Demand == Demand.Roll && stance.IsRolling
                )
            )
                outcome = Outcome.Crashes;
        }
        return outcome;
    }

    /// <summary>The margins that a plan keeps before, after and beside things.</summary>
    private sealed record Care(float Seconds, float Width, bool AvoidsStrips);
}
