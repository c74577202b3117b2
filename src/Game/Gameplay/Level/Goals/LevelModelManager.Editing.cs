namespace LaneRunner.Game.Gameplay.Level;

// A tester's command; the game never calls it.
public sealed partial class LevelModelManager
{
    public int tempOpenLevelNum = 5;

    /// <summary>Unlocks more levels, for testing.</summary>
    public void TestOpenLevel() => ItemManager.instance.AddItem(ItemID.GameLevel, tempOpenLevelNum);
}
