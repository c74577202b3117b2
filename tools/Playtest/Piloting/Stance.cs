using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Playtest.Piloting;

/// <summary>The runner as the autopilot imagines it, from beat to beat. Times are the beats still to go.</summary>
/// <param name="TargetLane">The lane that it makes for.</param>
/// <param name="Place">Where it is across the road, in steps of a lane change.</param>
/// <param name="JumpLeft">Until it can jump again; the last beat of that is on the ground.</param>
/// <param name="RollLeft">Until it can roll again; the last two beats of that are upright.</param>
/// <param name="HandBusy">Until the next swipe can be made.</param>
internal readonly record struct Stance(int TargetLane, int Place, int JumpLeft, int RollLeft, int HandBusy)
{
    private const int BeatsPerLane = 4;
    private const int JumpBeats = 15;
    private const int RollBeats = 22;
    private const int SwipeBeats = 3;
    private const float StepWidth = Content.Roads.Kit.Lane.Width / BeatsPerLane;

    public float Offset => Place * StepWidth;

    public bool IsJumping => JumpLeft > 1;

    public bool IsRolling => RollLeft > 2;

    public static Stance Of(Character runner, float offset) =>
        new(
            runner.trackId,
            (int)MathF.Round(offset / StepWidth),
            runner.isJump ? Math.Max(JumpBeats - BeatsIn(runner.jumpTime), 2) : 0,
            runner.isRoll ? BeatsIn(runner.rollTime) + 2 : 0,
            HandBusy: 0
        );

    public Stance BeatLater() =>
        new(
            TargetLane,
            Place + Math.Sign(TargetLane * BeatsPerLane - Place),
            Math.Max(JumpLeft - 1, 0),
            Math.Max(RollLeft - 1, 0),
            Math.Max(HandBusy - 1, 0)
        );

    /// <summary>Null if the swipe can't be made now, or would do nothing.</summary>
    public Stance? After(SwipeDir swipe) =>
        swipe switch
        {
            SwipeDir.None => this,
            _ when HandBusy > 0 => null,
            SwipeDir.Left when TargetLane > Lane.Left => Swiped with { TargetLane = TargetLane - 1 },
            SwipeDir.Right when TargetLane < Lane.Right => Swiped with { TargetLane = TargetLane + 1 },
            SwipeDir.Up when JumpLeft == 0 => Swiped with { JumpLeft = JumpBeats, RollLeft = 0 },
            SwipeDir.Down when RollLeft == 0 => Swiped with
            {
                RollLeft = RollBeats,
                JumpLeft = 0,
                HandBusy = SwipeBeats + 1,
            },
            _ => null,
        };

    private Stance Swiped => this with { HandBusy = SwipeBeats };

    private static int BeatsIn(float seconds) => (int)MathF.Round(seconds / Autopilot.BeatSeconds);
}
