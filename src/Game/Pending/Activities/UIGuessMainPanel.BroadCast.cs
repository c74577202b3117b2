namespace LaneRunner.Game.Meta.Activities;

// The ticker of made-up wins over the guessing screen.
public sealed partial class UIGuessMainPanel
{
    /// <summary>Makes and shows the ticker's messages; called every frame.</summary>
    public void DoBroadCast() { }
}
