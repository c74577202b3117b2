namespace LaneRunner.Game.Services;

/// <summary>The figures of the last run, as the services report them.</summary>
internal static class RunResult
{
    public static int Score => GameDataManager.getVali(G_DataType.Score_Game);

    /// <summary>In whole metres. Some modes count it in the slot only.</summary>
    public static int Distance =>
        (int)(
            DynamicData.RunDistance > 0
                ? DynamicData.RunDistance
                : GameDataManager.getValf(G_DataType.Distance_Game)
        );
}
