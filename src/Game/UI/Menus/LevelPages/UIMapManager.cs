namespace LaneRunner.Game.UI.Menus;

/// <summary>
/// The pages of the level map of the second menus, in the order of their first levels, and which of them is
/// shown. It lives on a kept object, so the shown page outlasts the scene loads.
/// </summary>
public sealed class UIMapManager : Script
{
    public static UIMapManager? instance;

    /// <summary>Ordered by <see cref="MapInfo.fromLevel"/>; never empty.</summary>
    public List<MapInfo> maps = [];
    public int curMapIndex;

    private int LastIndex => maps.Count - 1;

    protected override void OnWake() => instance = this;

    /// <summary>Opens the page that holds the player's progress.</summary>
    public void ShowMap() => ShowMap(ProgressPage(ModelLevelCompleteManager.NextChallengeLevel));

    public void ShowMap(int index)
    {
        if (index != curMapIndex)
            LevelMapUI.Hide();
        LevelMapUI.Show(maps[index]);
        curMapIndex = index;
    }

    public void ShowNext()
    {
        if (curMapIndex < LastIndex)
        {
            ShowMap(curMapIndex + 1);
            return;
        }
        curMapIndex = LastIndex;
        ShowMap(0);
    }

    public void ShowPre()
    {
        if (curMapIndex != 0)
        {
            ShowMap(curMapIndex - 1);
            return;
        }
        curMapIndex = 0;
        ShowMap(LastIndex);
    }

    public bool isMaxLevel(MapInfo info) => maps.Count > 0 && maps[LastIndex] == info;

    /// <summary>The page whose levels hold the count; the first below them all, the last past them all.</summary>
    public int ProgressPage(int unlocked)
    {
        if (unlocked < maps[0].fromLevel)
            return 0;
        for (int i = 0; i < LastIndex; i++)
        {
            if (maps[i].fromLevel <= unlocked && unlocked < maps[i + 1].fromLevel)
                return i;
        }
        return LastIndex;
    }
}
