using LaneRunner.Game.Gameplay.Enemies;

namespace LaneRunner.Game.Gameplay.Level;

// What the run builds later on first sight, built during the load instead: a run that builds models and works out
// clips as it goes makes garbage and misses frames.
public sealed partial class AssetManager
{
    private IEnumerable<Wait> WarmUp()
    {
        string[] bosses =
        [
            .. Scenes
                .Roots.SelectMany(root => root.GetAllInChildren<BossObstacle>(includeInactive: true))
                .Select(boss => boss.TemplatePath)
                .Distinct(),
        ];
        List<SceneObject> templates = [];
        foreach (string path in bosses)
        {
            if (Resources.Find<SceneObject>(path) is { } boss)
                templates.Add(boss);
            yield return Wait.Frame;
        }
        if (PlayerControl.Instance != null)
        {
            if (bosses.Length > 0)
                PlayerControl.Instance.weaponControl.PrepareBossRoad();
            templates.Add(PlayerControl.Instance.Owner);
        }

        // Not every root: the kept model keepers hold every role, with clips that no run plays. The role that runs
        // works out its own when it is made.
        foreach (SceneObject figure in templates)
            ClipDriver.PrepareAll(figure);
        yield return Wait.Frame;
    }
}
