namespace LaneRunner.Game.Gameplay.Level;

/// <summary>The kinds of entry in a road sequence.</summary>
public enum MapType
{
    /// <summary>One named piece.</summary>
    指定,

    /// <summary>A piece drawn from a library.</summary>
    随机,

    /// <summary>A group of pieces, in order.</summary>
    打组,

    /// <summary>A command to the ground chain.</summary>
    特殊,

    /// <summary>A group drawn from a list of groups, then played in order.</summary>
    随机组,
}
