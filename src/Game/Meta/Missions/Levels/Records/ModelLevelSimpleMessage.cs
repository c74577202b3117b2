/*
 * Carries a level's list values as plain public fields beside its full row, and does no parsing or
 * saving itself.
 */
namespace LaneRunner.Game.Meta.Missions;

/// <summary>A level in the full level list.</summary>
public sealed class ModelLevelSimpleMessage
{
    public int id;
    public string iconSpriteName = "";
    public int starNumber;
    public string target = "";
    public int physicalConsumption;
    public List<Item> Gift_Package_Reward = [];
    public bool isOpen;
    public ModelLevelMessage Full_Message;
}
