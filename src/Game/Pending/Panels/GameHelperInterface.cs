namespace LaneRunner.Game.UI.Framework;

/// <summary>What the shared helpers ask of the screens.</summary>
public interface GameHelperInterface
{
    void LevelUIItemClick(Button btn);
}
