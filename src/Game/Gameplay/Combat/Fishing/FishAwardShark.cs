namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>A shark of the award phase, and where on its path it is held.</summary>
[Serializable]
public sealed class FishAwardShark
{
    /// <summary>The fish id of the shark's template.</summary>
    public int fishId;

    /// <summary>The reference path it swims.</summary>
    public int curveId;

    /// <summary>Path seconds at which it is held in front of the boat.</summary>
    public float catchTime;

    /// <summary>Path seconds from which it swims on when released.</summary>
    public float restoreTime;

    /// <summary>Where it appears, from the player.</summary>
    public Vector3 offset;

    /// <summary>Cumulative threshold on a roll of 0 to 99.</summary>
    public int probability;
}
