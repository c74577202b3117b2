namespace LaneRunner.Game.Gameplay.Run;

/// <summary>How a monster's attack action strikes.</summary>
public enum MonsterAttakType
{
    /// <summary>Ranged.</summary>
    远程,

    /// <summary>Melee.</summary>
    近战,
}
