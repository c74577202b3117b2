using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Characters;

/// <summary>A row of the player skill table: a skill that the player owns as an item, and its level rows.</summary>
public sealed class PlayerSkill
{
    public int itemId = 170;

    /// <summary>The price of unlocking the skill.</summary>
    public int unlockPrice = 1;

    /// <summary>The level rows from level 1, separated by ",".</summary>
    public string levelIdStr = "";
    public int maxLevel = 5;

    [XmlIgnore]
    public List<int> levelIds = [];

    /// <summary>Reads the level rows, and gives the player the skill at level 0 if they lack it.</summary>
    public void Init()
    {
        levelIds = ModelLevelUtil.ChangeStringToIntList(levelIdStr);
        ItemManager items = ItemManager.instance;
        if (items.GetItem(itemId).Count < 1)
        {
            items.AddItem(itemId, 1);
            items.UpgradeItemTo(itemId, 0);
        }
    }

    /// <summary>The level row that the next level of a skill at this level gives; none at the top.</summary>
    public int? NextLevelId(int level) =>
        level >= 0 && level < maxLevel && level < levelIds.Count ? levelIds[level] : null;
}
