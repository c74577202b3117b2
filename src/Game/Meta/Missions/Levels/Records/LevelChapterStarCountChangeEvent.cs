namespace LaneRunner.Game.Meta.Missions;

/// <summary>Stars were added to a chapter.</summary>
public sealed class LevelChapterStarCountChangeEvent(int chapterId) : GameEvent(EVT_TAG)
{
    public const string EVT_TAG = "LevelChapterStarCountChangeEvent";

    public int chapterId = chapterId;
}
