namespace LaneRunner.Game.Meta.Shop;

/// <summary>Shows its object only on the kinds of road listed, as the current load's road type says.</summary>
public sealed class isShowPaoPaoO0o : Script
{
    /// <summary>Road kinds: -1 none, 0 land, 1 underwater.</summary>
    public enum RoadType
    {
        Empty = -1,
        陆地 = 0,
        水底 = 1,
    }

    public List<RoadType> showRoadType = [];

    protected override void OnStart() => Owner.SetActive(showRoadType.Contains((RoadType)LoadingUI.roadType));
}
