namespace LaneRunner.Game.Services;

/// <summary>A timed contest of scores.</summary>
public sealed class CompetitionData
{
    public string id = "";
    public string title = "";

    /// <summary>The time left, as the service sent it.</summary>
    public int overTime;
    public string imgURL = "";
    public string bannerURL = "";

    /// <summary>The player's own row.</summary>
    public VelmoraUserInfo? mRankInfo;
    public VelmoraUserInfo[]? otherRankInfos;
}
