/*
 * Keeps the shop missions in a static list, filled on wake and refilled when an update of the same
 * table is reported; lookups by id read that list.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>Loads the shop missions, and loads them again when the table is updated.</summary>
public sealed class ShopMissionManager : Script
{
    /// <summary>The table's name.</summary>
    public string xmlPath_ShopMission = "";

    public static List<ShopMission> ShopMissionDatas = [];

    public static int ShopMissionCount => ShopMissionDatas.Count;

    protected override void OnWake() => LoadShopMissionXml();

    public void LoadShopMissionXml()
    {
        List<ShopMission> rows = [];
        FileUtil.loadConfig(xmlPath_ShopMission, ref rows, onUpdated: OnCfgUpdateResult);
        // init appends to a row's item lists, so it must run once per row; a second run would
        // double them.
        foreach (ShopMission row in rows)
            row.init();
        ShopMissionDatas = rows;
    }

    public void OnCfgUpdateResult(string param)
    {
        if (param == xmlPath_ShopMission)
            LoadShopMissionXml();
    }

    public static ShopMission? getShopMission(int missionId) =>
        ShopMissionDatas.Find(mission => mission.MissionId == missionId);
}
