/*
 * Holds a level's completion in memory and converts it to and from one comma-separated line.
 * ToString writes the fields in the order in which the text constructor reads them, so the two
 * must change together.
 */
namespace LaneRunner.Game.Meta.Missions;

/// <summary>A level's completion, with a text form "level,canChallenge,stars,bestScore".</summary>
public sealed class ModelLevelCompleteMessage
{
    public int _levelID;
    public bool _canChallenge;
    public int _starNum;
    public int _bestScore;

    public ModelLevelCompleteMessage(int levelID, bool canChallenge, int starNum, int bestScore)
    {
        _levelID = levelID;
        _canChallenge = canChallenge;
        _starNum = starNum;
        _bestScore = bestScore;
    }

    /// <summary>Reads the text form; a missing or non-integer field reads 0.</summary>
    public ModelLevelCompleteMessage(string text)
    {
        string[] parts = text.Split(',');
        string At(int index) => index < parts.Length ? parts[index] : "";
        _levelID = NumberText.ToInt(At(0)) ?? 0;
        // Only the exact text "1" means true, so "12,1,3" gives level 12, challengeable, 3 stars
        // and a best score of 0.
        _canChallenge = At(1) == "1";
        _starNum = NumberText.ToInt(At(2)) ?? 0;
        _bestScore = NumberText.ToInt(At(3)) ?? 0;
    }

    public override string ToString() =>
        $"{NumberText.Of(_levelID)},{(_canChallenge ? 1 : 0)},{NumberText.Of(_starNum)},{NumberText.Of(_bestScore)}";
}
