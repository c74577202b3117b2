namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>A tester's switch: when shown, sets the unlocked-level count to <see cref="m_levelData"/>.</summary>
public sealed class OpenAllLevel : Script
{
    public int m_levelData;

    protected override void OnEnable()
    {
        ItemManager items = ItemManager.instance;
        items.AddItem(ItemID.GameLevel, m_levelData - items.GetItem(ItemID.GameLevel).Count);
    }
}
