namespace LaneRunner.Game.Meta.Activities;

/// <summary>Loads the rescue missions, and loads them again when the table is updated.</summary>
public sealed class SavePartnerMissionManager : Script
{
    /// <summary>The table's name.</summary>
    public string xmlPath_SavePatnerMission = "";

    public static List<SavePartnerMission> SavePartnerMissionDatas = [];

    protected override void OnWake() => LoadShopMissionXml();

    public void LoadShopMissionXml()
    {
        List<SavePartnerMission> rows = [];
        FileUtil.loadConfig(xmlPath_SavePatnerMission, ref rows, onUpdated: OnCfgUpdateResult);
        foreach (SavePartnerMission row in rows)
            row.init();
        SavePartnerMissionDatas = rows;
    }

    public void OnCfgUpdateResult(string name)
    {
        if (name == xmlPath_SavePatnerMission)
            LoadShopMissionXml();
    }

    /// <summary>The mission with that id; without one, the row at the current mission's position.</summary>
    public static SavePartnerMission getMission(int missionId) =>
        SavePartnerMissionDatas.Find(mission => mission.MissionId == missionId)
        ?? SavePartnerMissionDatas[SavePartnerModeManager.CurMission];

    public static int getMissionCount() => SavePartnerMissionDatas.Count;
}
