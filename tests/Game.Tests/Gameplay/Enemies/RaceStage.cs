using LaneRunner.Game.Tests.Gameplay.Run;

namespace LaneRunner.Game.Tests.Gameplay.Enemies;

/// <summary>The control stage with rival templates to race against, and the race's prop templates.</summary>
internal static class RaceStage
{
    public static void Play(Action<ControlStage, CharacterManager> test) =>
        ControlStage.Play(stage =>
        {
            for (int role = 1; role <= 6; role++)
                stage.World.Resources.Add(
                    NpcLevelInfo.TemplateFolder + CharacterManager.RivalPrefix + role,
                    Rival
                );
            CharacterManager race = CharacterManager.Instance;
            race.seekerBombPrefab = Template("SeekerBomb", made => made.Add(new SeekerBombObj()));
            race.seekerBombHitPrefab = Template("SeekerBombHit", _ => { });
            race.buffPropConfigs =
            [
                .. Enumerable
                    .Range(1, 6)
                    .Select(kind => new BuffPropConfig { type = kind, buffKeepDuration = 3f }),
            ];
            test(stage, race);
        });

    public static NpcLevelInfo Info(string name) =>
        new SceneObject("Level").Add(new NpcLevelInfo { npcName = name });

    /// <summary>A template, inactive and out of the scene.</summary>
    public static SceneObject Template(string name, Action<SceneObject> fill) =>
        SceneObject.BuildTemplate(() =>
        {
            var made = new SceneObject(name);
            fill(made);
            return made;
        });

    public static SceneObject Rival() =>
        new SceneObject("Rival").Also(body =>
        {
            body.Tag = Tags.Npc;
            body.Add(new CapsuleMover { Center = Vector3.Up });
            NPCControl rival = body.Add(
                new NPCControl
                {
                    roadChecker = body.Add(new NPCRoadChecker()),
                    npcModel = ControlStage.AddModel(body).Owner,
                }
            );
            rival.character = body.Add(new Character { playerCtrl = rival });
            rival.running = body.Add(new Running { shiftCurve = Curve.Linear((0f, 1f), (1f, 1f)) });
            rival.splineRun = body.Add<SplineRun>();
        });

    private static T Also<T>(this T made, Action<T> fill)
    {
        fill(made);
        return made;
    }
}
