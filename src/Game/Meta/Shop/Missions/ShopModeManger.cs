namespace LaneRunner.Game.Meta.Shop;

/// <summary>The three missions on offer, one a slot, kept in the save.</summary>
public sealed class ShopModeManger
{
    private const string OfferKey = "shopMissionIds";
    private const string FirstOffer = "1,2,3";

    private static ShopModeManger? _instance;

    public static ShopModeManger instance => _instance ??= new ShopModeManger();

    public string curShopMissions
    {
        get => PlayerUtils.GetString(OfferKey, FirstOffer);
        set => PlayerUtils.Save(OfferKey, value);
    }

    public int[] getCurShopMissions() =>
        [.. curShopMissions.Split(',').Select(id => NumberText.ToInt(id) ?? 0)];

    public int getShopMission(int index) => getCurShopMissions()[index];

    /// <summary>
    /// Offers in the slot a mission drawn among those not on offer; with none free, the slot keeps its mission.
    /// </summary>
    public int resetShopMission(int Index)
    {
        int[] offered = getCurShopMissions();
        int[] free =
        [
            .. Enumerable.Range(0, ShopMissionManager.ShopMissionCount).Where(id => !isInArray(id, offered)),
        ];
        if (free.Length == 0)
            return offered[Index];
        offered[Index] = Chance.Pick(free);
        curShopMissions = string.Join(",", offered.Select(NumberText.Of));
        return offered[Index];
    }

    public bool isInArray(int number, IEnumerable<int> list) => list.Contains(number);
}
