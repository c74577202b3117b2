/*
 * Holds the chapter table in memory, while star counts and taken rewards live in the player's
 * saved values under keys built from the chapter id. Waking sets the shared instance and loads the
 * table, so instance must not be read earlier.
 */
namespace LaneRunner.Game.Meta.Missions;

/// <summary>The chapter table, the stars added to each chapter and the chapter rewards taken.</summary>
public sealed class ModelLevelChapter : Script
{
    public const string CFG_NAME = "ModelLevelChapter";

    public static ModelLevelChapter instance;

    public List<ChapterAttribute> chapterMessages = [];

    protected override void OnWake()
    {
        instance = this;
        LoadConfig();
    }

    public void Initialize() => LoadConfig();

    public void LoadConfig()
    {
        List<ChapterAttribute>? rows = null;
        FileUtil.loadConfig(CFG_NAME, ref rows, OnCfgUpdateResult);
        // A missing or empty table keeps the chapters loaded before.
        if (rows is not { Count: > 0 })
            return;

        // The rewards are parsed from the row's strings here; until then messages is an empty
        // array.
        foreach (ChapterAttribute row in rows)
            row.analyzeData();
        chapterMessages = rows;
    }

    public ChapterAttribute? getChapterAttribute(int chapterId) =>
        chapterMessages.FirstOrDefault(row => row.chapterId == chapterId);

    public int getChapterStarCount(int chapterId) => PlayerUtils.GetInt(CountKey(chapterId));

    /// <summary>
    /// Adds to the saved count, so callers pass only newly gained stars; passing the same stars
    /// twice counts them twice.
    /// </summary>
    public void addChapterStarCount(int chapterId, int count) =>
        PlayerUtils.Save(CountKey(chapterId), getChapterStarCount(chapterId) + count);

    public bool isStarRewardGet(int chapterId, int index) =>
        PlayerUtils.GetInt(RewardKey(chapterId, index)) != 0;

    public void setStarRewardGet(int chapterId, int index) =>
        PlayerUtils.Save(RewardKey(chapterId, index), 1);

    public void OnCfgUpdateResult(string name)
    {
        if (name == CFG_NAME)
            LoadConfig();
    }

    private static string CountKey(int chapterId) => "chapter_count" + NumberText.Of(chapterId);

    /// <summary>
    /// The text between the numbers keeps pairs apart: chapter 1, index 12 gives
    /// "1chapterStarRewd12", chapter 11, index 2 gives "11chapterStarRewd2". Changing it would
    /// orphan the rewards already saved as taken.
    /// </summary>
    private static string RewardKey(int chapterId, int index) =>
        NumberText.Of(chapterId) + "chapterStarRewd" + NumberText.Of(index);
}
