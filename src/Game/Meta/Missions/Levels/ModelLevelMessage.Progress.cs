using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Missions;

/// <summary>The player's progress on a level, saved under its id.</summary>
public sealed partial class ModelLevelMessage
{
    /// <summary>The best stars reached, 0 to 3.</summary>
    [XmlIgnore]
    public int star
    {
        get => PlayerUtils.GetInt("game_level_start_" + levelID);
        set => PlayerUtils.Save("game_level_start_" + levelID, value);
    }

    /// <summary>Stars gained here that the level choice has not yet added to the chapter.</summary>
    [XmlIgnore]
    public int ToCountInStar
    {
        get => PlayerUtils.GetInt("game_level_toCountInStar_" + levelID);
        set => PlayerUtils.Save("game_level_toCountInStar_" + levelID, value);
    }

    [XmlIgnore]
    public LevelStatue mStatue
    {
        get => (LevelStatue)PlayerUtils.GetInt("game_level_statue_" + levelID);
        set => PlayerUtils.Save("game_level_statue_" + levelID, (int)value);
    }

    [XmlIgnore]
    public int successTimes
    {
        get => PlayerUtils.GetInt("level_success_" + levelID);
        set => PlayerUtils.Save("level_success_" + levelID, value);
    }

    [XmlIgnore]
    public int failedTimes
    {
        get => PlayerUtils.GetInt("level_failed_" + levelID);
        set => PlayerUtils.Save("level_failed_" + levelID, value);
    }
}
