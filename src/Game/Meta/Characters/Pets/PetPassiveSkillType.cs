namespace LaneRunner.Game.Meta.Characters;

/// <summary>What a pet does for the runner by itself. The table stores the number.</summary>
public enum PetPassiveSkillType
{
    Shield = 0,
    Magnet = 1,
    CoinsByDistance = 2,
    CoinsByTime = 3,
    DiamondsByTime = 5,
}
