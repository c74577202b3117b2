namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>One entry of an award map: where, after how long, and which fish.</summary>
public sealed class FishAwardSingleData : TolvaneXMLItemInfo
{
    /// <summary>Seconds after the previous entry.</summary>
    public float showGapTime;

    /// <summary>Position from the player.</summary>
    public Vector3 pos;

    public FishSpeciesData[]? fishData;
}
