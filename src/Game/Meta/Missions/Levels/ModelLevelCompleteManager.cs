namespace LaneRunner.Game.Meta.Missions;

/// <summary>
/// Keeps the levels of the map open up to the unlocked-level count, the count of item 1150, which is the highest
/// level won with at least one star.
/// </summary>
public sealed class ModelLevelCompleteManager
{
    private static ModelLevelCompleteManager? instance;

    public static ModelLevelCompleteManager Instance => instance ??= new();

    private static ModelLevelManager Levels => ModelLevelManager.Instance;

    public static int NextChallengeLevel => ItemManager.instance.GetItem(ItemID.GameLevel).Count;

    /// <summary>A level may be entered once the one before it has been passed.</summary>
    public static bool CanEnter(int level) => NextChallengeLevel >= level - 1;

    public void Init()
    {
        Read();
        GameEventDispatcher.removeListener(
            ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG,
            OnItemCountChangeEvent
        );
        GameEventDispatcher.addListener(
            ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG,
            OnItemCountChangeEvent
        );
        openLevel();
    }

    public void Read()
    {
        if (
            NextChallengeLevel >= 1
            && Levels.getModelLevelMessage(1) is { mStatue: not LevelStatue.Open } first
        )
            first.mStatue = LevelStatue.Open;
    }

    public void openLevel()
    {
        int last = Math.Min(Levels.levelCount, NextChallengeLevel);
        for (int id = 1; id <= last; id++)
        {
            if (Levels.getModelLevelMessage(id) is { mStatue: not LevelStatue.Open } row)
                row.mStatue = LevelStatue.Open;
        }
    }

    public int GetStarNum(int levelId) => Levels.getModelLevelMessage(levelId)?.star ?? 0;

    public string getMapIcon(int levelId) => Levels.getModelLevelMessage(levelId)?.mapIconSprite ?? "";

    public int GetAllStarNumber()
    {
        int last = Math.Min(Levels.levelCount, NextChallengeLevel);
        int stars = 0;
        for (int id = 1; id <= last; id++)
            stars += GetStarNum(id);
        return stars;
    }

    /// <summary>Records the stars of a won run of the current level. The other arguments are not used.</summary>
    public void UpdateMessage(int score, int stars, bool isTimeLimited, bool openNext)
    {
        if (Levels.getModelLevelMessage() is not { } row)
            return;

        int best = row.star;
        if (best < stars)
        {
            row.ToCountInStar += stars - best;
            row.star = best = stars;
        }
        if (best < 1)
            return;

        if (row.mStatue != LevelStatue.Open)
            row.mStatue = LevelStatue.Open;
        if (row.levelID > NextChallengeLevel)
            ItemManager.instance.AddItem(ItemID.GameLevel, row.levelID - NextChallengeLevel);
    }

    public void Save() { }

    private void OnItemCountChangeEvent(object? sender, GameEvent gameEvent)
    {
        if (gameEvent is ItemCountChangeEvent { itemId: ItemID.GameLevel })
            openLevel();
    }
}
