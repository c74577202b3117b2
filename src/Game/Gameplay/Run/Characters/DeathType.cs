namespace LaneRunner.Game.Gameplay.Run;

/// <summary>How a character died.</summary>
public enum DeathType
{
    /// <summary>On the road.</summary>
    普通陆地死亡,

    /// <summary>By falling off it.</summary>
    掉落死亡,
}
