namespace LaneRunner.Game.Meta.Characters;

/// <summary>Sums the bonuses of the player's loadout.</summary>
public sealed class AdditionManager
{
    public static AdditionManager instance { get; } = new();

    public float CalcScoreResult(float score) => score;

    public float CalcCoinResult(float coins) => coins;

    /// <summary>A skill's row with the bonuses of its owner applied.</summary>
    public SkillV2 CalcSKillAddition(int skillId, OwnerType owner) => new() { ownerType = owner };
}
