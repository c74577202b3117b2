using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Content.Panels.Run;

/// <summary>
/// The star bar of a goal of things to take or hit, for the HUD's top: the goal's icon with the count, three
/// segments that fill toward the thresholds, and a star over the end of each. It hangs under the hearts, narrow
/// enough to leave the counters, the offers and the skill column with the peeking pet uncovered.
/// </summary>
public static class TargetProgress
{
    private const float SegmentWidth = 104;
    private const float Gap = 6;
    private const float FirstSegment = 112;
    private const float Width = FirstSegment + 3 * SegmentWidth + 2 * Gap + 20;

    public static GameUI_LevelTargetProgress Build(CanvasRect parent)
    {
        Image plate = parent.Plate(Width, 124).Named("LevelProgress").Inside(Alignment.Top, -10, -258);
        var widget = plate.Owner.Add(new GameUI_LevelTargetProgress { MoveUpVec = new Vector3(0, 90, 0) });

        Image halo = plate.Halo(130).Inside(Alignment.Left, -6, 0);
        widget.LevelTarget = halo.Icon("target", 84).Named("GoalIcon");
        Label count = halo.Text("", TextStyle.Light with { Size = 26 })
            .Named("Count")
            .Sized(130, 36)
            .Inside(Alignment.Bottom, 0, -4);
        count.Wraps = false;

        var fills = new Image[3];
        var stars = new Image[3];
        var thresholds = new Label[3];
        for (int i = 0; i < 3; i++)
        {
            float x = FirstSegment + i * (SegmentWidth + Gap);
            Image track = plate
                .Picture(Art.Frame("track"), SegmentWidth, 30)
                .Named($"Segment{i + 1}")
                .Inside(Alignment.Left, x, -14);
            fills[i] = track.Picture(Art.Frame("bar", Tone.Amber), SegmentWidth, 30).Named("Fill").Filling(3);
            fills[i].FillShape = FillShape.FromLeft;
            fills[i].FillAmount = 0;
            Image slot = plate
                .Icon("star_empty", 48)
                .Named($"Slot{i + 1}")
                .Inside(Alignment.Left, x + SegmentWidth - 30, 26);
            stars[i] = slot.Icon("star", 48).Named("Star").Hidden();
            thresholds[i] = plate
                .Text("", TextStyle.Light with { Size = 22 })
                .Named($"Threshold{i + 1}")
                .Sized(SegmentWidth - 10, 30)
                .Inside(Alignment.Left, x + 10, -46);
            thresholds[i].Wraps = false;
        }

        widget.GressForProgress = fills;
        widget.StarIamges = stars;
        widget.StarLevelCountTexts = [count, .. thresholds];
        widget.CollectionImageTemplate = plate.Icon("target", 72).Named("Flying").Hidden().Owner;
        plate.Owner.SetActive(false);
        return widget;
    }
}
