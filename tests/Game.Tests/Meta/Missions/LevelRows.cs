namespace LaneRunner.Game.Tests.Meta.Missions;

/// <summary>Level tables for the tests: plain rows of a goal with three thresholds, and a manager over them.</summary>
internal static class LevelRows
{
    public static ModelLevelMessage Row(int id, string thresholds = "100#200#300") =>
        new()
        {
            levelID = id,
            Star_Condition_Str = thresholds,
            Star_Reward_Str = "2_10#2_20#1_1",
            VIP_Reward_Str = "2_5#2_50",
            description = "Run |",
            Unit = "m",
        };

    public static List<ModelLevelMessage> Levels(int count) =>
        [.. Enumerable.Range(1, count).Select(id => Row(id))];

    public static ModelLevelManager Manager(TestWorld world, List<ModelLevelMessage> rows)
    {
        world.Package(ModelLevelManager.CFG_NAME, rows);
        ModelLevelManager levels = new SceneObject("Levels").Add<ModelLevelManager>();
        levels.Initialize();
        return levels;
    }
}
