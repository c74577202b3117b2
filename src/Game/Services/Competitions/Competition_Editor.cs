namespace LaneRunner.Game.Services;

/// <summary>Sends nothing. It serves on a device too.</summary>
public sealed class Competition_Editor : ICompetition
{
    public override bool getCompetitionData() => false;

    public override bool addCompetitionData(string data)
    {
        Log.d($"上传竞技场数据 : {data}");
        return false;
    }
}
