namespace LaneRunner.Game.Gameplay.Run;

/// <summary>What added to a combo.</summary>
public enum ComboType
{
    /// <summary>A bounce.</summary>
    MeshRoom,

    /// <summary>An obstacle knocked away.</summary>
    Hit,

    /// <summary>An obstacle broken on the lane.</summary>
    Track,
    Star,
}
