namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Holds the fish layouts of a ground piece.</summary>
public sealed class FishGroup : Script
{
    /// <summary>The layout of a road segment, if it has one.</summary>
    public static FishGroupData? ImportXMLDataInPlayingMode(string segmentName) => null;

    public void SetFishGroupData(FishGroupData data, bool isActive) { }

    public void HideFishLevelGroup(int obstacleID) { }
}
