/*
 * Plays level 1 from before its start and follows two scenery scripts through their animations.
 * The one test polls until both scripts exist, checks where they hang in the scene tree, then
 * waits for named clips in turn, so each check leans on the moment the wait before it reached.
 * IsUnder climbs the parent links for the tree check.
 */
using LaneRunner.Engine.Animation;
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Playthrough.Run;

/// <summary>The first chapter's levels set a frog pond and a balloon monkey beside their start, from their preload lists.</summary>
public sealed class StartSceneryTests
{
    [Fact]
    public void At_a_levels_start_the_frog_leaps_onto_its_pad_to_croak_and_the_monkey_drifts_across_the_sky() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Level(1, waitForStart: false);
            StartSceneFlog? frog = null;
            StartSceneMonkey? monkey = null;
            // SingleOrDefault throws on a second match, so this wait also fails if either script
            // stands in the scene twice.
            run.World.WaitUntil(
                () =>
                    (frog = Scenes.FindAll<StartSceneFlog>().SingleOrDefault()) != null
                    && (monkey = Scenes.FindAll<StartSceneMonkey>().SingleOrDefault()) != null,
                20
            );
            SceneObject scenery = StartCGCtrl.instance!.GetStartSceneParent()!;
            Assert.True(IsUnder(frog!.Owner, scenery) && IsUnder(monkey!.Owner, scenery));
            Assert.False(monkey.ani.Owner.IsActiveSelf);

            run.World.WaitUntil(() => monkey.ani.Current is { Name: "fly" }, 3);
            // Taken as the flight begins, so that the drift of more than 3 is measured from there.
            Vector3 from = monkey.ani.Owner.Position;
            run.World.WaitUntil(() => frog.ani.Current is { Name: "AwaitLocal" }, 3);
            run.World.Step(60);

            Assert.True(frog.ani.Current!.IsPlaying);
            Assert.True(monkey.ani.Owner.IsActiveSelf);
            Assert.True(monkey.ani.Owner.Position.X < from.X - 3, "the monkey drifts across the road");
        });

    private static bool IsUnder(SceneObject item, SceneObject ancestor) =>
        item.Parent is { } parent && (parent == ancestor || IsUnder(parent, ancestor));
}
