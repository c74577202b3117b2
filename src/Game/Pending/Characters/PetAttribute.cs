namespace LaneRunner.Game.Meta.Characters;

/// <summary>One pet of the catalogue.</summary>
public sealed class PetAttribute(PetConfig config)
{
    public readonly PetConfig m_Config = config;
}
