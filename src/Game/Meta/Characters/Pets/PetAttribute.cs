namespace LaneRunner.Game.Meta.Characters;

/// <summary>One pet of the catalogue, as most callers receive it.</summary>
public sealed class PetAttribute(PetConfig config)
{
    private const int EvolutionLevels = 4;

    public readonly PetConfig m_Config = config;

    public float GetBuffBonus() => 0;

    public float GetSkillCD() => 0;

    public string GetBuffDescription() => "";

    public string GetSkillDescription() => "";

    public void Save() => PlayerUtils.Save("");

    /// <summary>The price of an evolution level from 1; none above the fourth.</summary>
    public int GetEvoLevelPrice(int level) => EvolutionEntry(m_Config.m_StrEvolutionLevelPrice, level);

    public int GetEvoPrice(int level) => EvolutionEntry(m_Config.m_StrEvolutionPrice, level);

    private static int EvolutionEntry(string prices, int level) =>
        level is >= 1 and <= EvolutionLevels ? LevelList.At(prices, level - 1) : 0;
}
