using LaneRunner.Game.Tests.Gameplay.Run;

namespace LaneRunner.Game.Tests.Gameplay.Level;

/// <summary>A running player in a level whose record is given, as a world opened on its own plays it.</summary>
internal static class GoalStage
{
    public static void Play(ModelLevelMessage record, Action<ControlStage, LevelModelManager> test) =>
        ControlStage.Play(stage =>
        {
            DynamicData.Clear();
            LevelModelManager goals = stage.Managers.Add(new LevelModelManager());
            LevelModelManager.Instance = goals;
            goals.levelEndPoint = new SceneObject("EndPoint");
            record.levelID = 1;
            record.analyzeData();
            goals.Initialize(record);
            stage.World.Step();
            test(stage, goals);
        });
}
