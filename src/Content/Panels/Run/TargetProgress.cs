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
    /// <summary>The foot of the goal line, from the top of the screen.</summary>
    private const float Top = ShootingHud.GoalLineDrop + ShootingHud.GoalLineHeight + 4;

    /// <summary>Room beneath the track for a threshold of two lines, such as "15 beach balls".</summary>
    private const float Height = 92;
    private const float SegmentWidth = 106;
    private const float Gap = 6;
    private const float FirstSegment = 62;
    private const float Width = FirstSegment + 3 * SegmentWidth + 2 * Gap + 12;
    private const float TrackY = 20;

    public static GameUI_LevelTargetProgress Build(CanvasRect parent)
    {
        Image plate = parent
            .Plate(Width, Height)
            .Named("LevelProgress")
            .Inside(Alignment.Top, ShootingHud.GoalLineShift, -Top);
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
                .Icon("star_empty", 40)
                .Named($"Slot{i + 1}")
                .Inside(Alignment.Left, x + SegmentWidth - 26, TrackY);
            stars[i] = slot.Icon("star", 40).Named("Star").Hidden();
            // A long unit wraps under its number rather than running into the next threshold.
            thresholds[i] = plate
                .Text("", TextStyle.Light with { Size = 22 })
                .Named($"Threshold{i + 1}")
                .Sized(SegmentWidth, 52)
                .Inside(Alignment.Left, x, -19);
        }

        widget.GressForProgress = fills;
        widget.StarIamges = stars;
        widget.StarLevelCountTexts = [count, .. thresholds];
        widget.CollectionImageTemplate = plate.Icon("target", 60).Named("Flying").Hidden().Owner;
        plate.Owner.SetActive(false);
        return widget;
    }
}
