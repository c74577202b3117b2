namespace LaneRunner.Game.Meta.Equipment;

/// <summary>Who carries a skill.</summary>
public enum OwnerType
{
    None,
    Pet,
    Rider,
    Role,
}
