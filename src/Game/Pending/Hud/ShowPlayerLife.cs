namespace LaneRunner.Game.UI.Run;

/// <summary>The hearts of the heads-up display.</summary>
public sealed class ShowPlayerLife : Script
{
    public void setLifeNum(int lives) { }
}
