using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Content.Panels.Run;

/// <summary>
/// The star bar of a goal of things to take or hit, for the HUD's top: the goal's icon, into which each thing taken
/// flies, three segments that fill toward the thresholds with a star at the end of each, and the thresholds beneath.
/// It hangs as a strip under the run's goal line, which already tells the count, so that the two never overlap
/// and the counters, the offers and the skill column with the peeking pet stay uncovered.
/// </summary>
public static class TargetProgress
{
    /// <summary>
    /// Below the foot of the goal line, with room between for the tail of the peeking pet's bubble on the right.
    /// </summary>
    private const float Top = ShootingHud.GoalLineDrop + ShootingHud.GoalLineHeight + 16;

    /// <summary>From the screen's left, clear of the badges on the offers' column beneath the bar's left end.</summary>
    private const float Left = 132;

    private const float Height = 84;

    /// <summary>Wide enough for the longest threshold on one line, such as "15 beach balls".</summary>
    private const float SegmentWidth = 150;
    private const float Gap = 6;
    private const float FirstSegment = 62;
    private const float Width = FirstSegment + 3 * SegmentWidth + 2 * Gap + 12;
    private const float TrackY = 18;
    private const float StarSize = 40;

    /// <summary>A threshold's line, beneath the stars with a gap, so that a star never touches its words.</summary>
    private const float ThresholdHeight = 30;
    private const float ThresholdY = TrackY - StarSize / 2 - 4 - ThresholdHeight / 2;

    public static GameUI_LevelTargetProgress Build(CanvasRect parent)
    {
        Image plate = parent
            .Plate(Width, Height)
            .Named("LevelProgress")
            .Inside(Alignment.TopLeft, Left, -Top);
        var widget = plate.Owner.Add(new GameUI_LevelTargetProgress { MoveUpVec = new Vector3(0, 60, 0) });

        widget.LevelTarget = plate.Icon("target", 48).Named("GoalIcon").Inside(Alignment.Left, 8, 0);
        // The goal line shows the count with the target; the bar keeps its own count unseen.
        Label count = plate
            .Text("", TextStyle.Light with { Size = 22 })
            .Named("Count")
            .Sized(60, 30)
            .Hidden();
        count.Wraps = false;

        var fills = new Image[3];
        var stars = new Image[3];
        var thresholds = new Label[3];
        for (int i = 0; i < 3; i++)
        {
            float x = FirstSegment + i * (SegmentWidth + Gap);
            Image track = plate
                .Picture(Art.Frame("track"), SegmentWidth, 24)
                .Named($"Segment{i + 1}")
                .Inside(Alignment.Left, x, TrackY);
            fills[i] = track.Picture(Art.Frame("bar", Tone.Amber), SegmentWidth, 24).Named("Fill").Filling(3);
            fills[i].FillShape = FillShape.FromLeft;
            fills[i].FillAmount = 0;
            Image slot = plate
                .Icon("star_empty", StarSize)
                .Named($"Slot{i + 1}")
                .Inside(Alignment.Left, x + SegmentWidth - 26, TrackY);
            stars[i] = slot.Icon("star", StarSize).Named("Star").Hidden();
            thresholds[i] = plate
                .Text("", TextStyle.Light with { Size = 22 })
                .Named($"Threshold{i + 1}")
                .Sized(SegmentWidth, ThresholdHeight)
                .Inside(Alignment.Left, x, ThresholdY);
            thresholds[i].Wraps = false;
        }

        widget.GressForProgress = fills;
        widget.StarIamges = stars;
        widget.StarLevelCountTexts = [count, .. thresholds];
        widget.CollectionImageTemplate = plate.Icon("target", 60).Named("Flying").Hidden().Owner;
        plate.Owner.SetActive(false);
        return widget;
    }
}
