using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Content.Panels.Run;

/// <summary>The button that skips a run's opening cut-scene, in the top right corner.</summary>
public static class SkipCutScene
{
    public static SkipCGUI Build(CanvasRect parent)
    {
        CanvasRect holder = parent.Group("SkipCG", 200, 90).Inside(Alignment.TopRight, -24, -24);
        SkipCGUI skip = holder.Owner.Add<SkipCGUI>();
        holder.Button("Skip", Tone.Blue, skip.SkipCG, width: 200, height: 88, icon: Art.Sign("skip"));
        return skip;
    }
}
