using LaneRunner.Game.Gameplay.Obstacles;

namespace LaneRunner.Content.Obstacles;

/// <summary>The unseen gates of the first lessons, which give advice and light the finger's bursts and trail.</summary>
public static partial class ObstacleCatalog
{
    /// <summary>
    /// An unseen gate on the first lesson that gives the runner a line of advice, without stopping him, and from
    /// then on lights a burst under each press of the finger.
    /// </summary>
    public static readonly ObstacleKind LessonTip = Gate(155, LessonTipMark, TriggerResult.激活Stepweave) with
    {
        Fit = root =>
        {
            OnGate(
                root,
                new Game.Gameplay.Run.TutorialShowTip
                {
                    textString = "Run through the coins: they mark the safe way.",
                }
            );
            FingerSections.Taps(isOn: true)(root);
        },
    };

    /// <summary>An unseen gate after the last lesson that ends the lessons for good, and the bursts under the finger.</summary>
    public static readonly ObstacleKind LessonEnd = Gate(156, LessonEndMark, TriggerResult.激活Stepweave) with
    {
        Fit = root =>
        {
            OnGate(root, new Game.Gameplay.Run.TutorialEnd());
            FingerSections.Taps(isOn: false)(root);
        },
    };

    /// <summary>
    /// An unseen gate before the first fight: a light trail follows the aiming finger, and a little into the fight the
    /// shooting guide stops the game until the player taps.
    /// </summary>
    public static readonly ObstacleKind AimingLesson = Gate(
        162,
        AimingLessonMark,
        TriggerResult.激活Stepweave
    ) with
    {
        Fit = FingerSections.Trail(isOn: true),
    };

    /// <summary>An unseen gate after a fight that puts the aiming finger's light trail out.</summary>
    public static readonly ObstacleKind AimingDone = Gate(
        163,
        AimingDoneMark,
        TriggerResult.激活Stepweave
    ) with
    {
        Fit = FingerSections.Trail(isOn: false),
    };
}
