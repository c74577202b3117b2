using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Missions;

/// <summary>One level's row in the level table.</summary>
public sealed class ModelLevelMessage
{
    public int levelID;

    /// <summary>The goal kind of the run.</summary>
    public int levelType;

    /// <summary>0 adventure, 1 partner rescue, 2 endless.</summary>
    public int levelMode;

    /// <summary>Target ids separated by ",".</summary>
    public string levelTargetID = "";

    /// <summary>Resource paths, separated by ";".</summary>
    public string? PreloadList;
    public float RiderCameraHight;
    public float RiderCameraDistance;
    public int MapType;

    /// <summary>Star thresholds separated by "#", in star order.</summary>
    public string Star_Condition_Str = "";

    /// <summary>0: <see cref="minNumber"/> is a distance limit; 1: a time limit.</summary>
    public int completeType;
    public int minNumber;
    public int completeCircle;
    public string DialogStringsOnBegin = "";

    [XmlIgnore]
    public int[] levelTargets => [.. Numbers(levelTargetID, ',')];

    /// <summary>The number to reach: the first star's threshold.</summary>
    public int getFinishGameNumber() => Numbers(Star_Condition_Str, '#').FirstOrDefault();

    public int getLimitTime() => minNumber;

    private static IEnumerable<int> Numbers(string text, char separator) =>
        text.Split(separator, StringSplitOptions.RemoveEmptyEntries).Select(int.Parse);
}
