namespace LaneRunner.Game.UI.Run;

/// <summary>The props that can be bought for a run. The values are the props' item ids.</summary>
public enum PropType
{
    Shield = 3,
    DoubleCoin = 4,
    Magnet = 20,
    StartRideShark = 21,
}
