using LaneRunner.Content.Models.Scenery.Town;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Roads.Town;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Playthrough.Roads;

/// <summary>The lantern parade's stands let their sky lanterns go as the runner comes by.</summary>
public sealed class SkyLanternTests
{
    private static readonly PieceCode Parade = new(ParadeRoads.FestivalId, 1, DecorationId: 1);
    private static readonly PieceCode PlainStreet = new(2, 0, DecorationId: 1);

    [Fact]
    public void Each_lantern_waits_over_its_stand_until_the_runner_nears_and_floats_up_as_it_passes() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(new Course().Lay(Theme.Town, Pace.Medium.Usual, Parade, PlainStreet));
            string parade = $"Road_{Theme.Town.Number}_{ParadeRoads.FestivalId}";
            run.World.WaitUntil(() => run.Ground.Owner.Name == parade, atMostSeconds: 20);
            Dictionary<BuildComponent, float> rest = [];
            Dictionary<BuildComponent, float> aheadWhenRising = [];
            Dictionary<BuildComponent, float> highest = [];

            run.PilotWhile(
                () =>
                {
                    foreach (BuildComponent lantern in Lanterns())
                    {
                        float y = lantern.Owner.Position.Y;
                        rest.TryAdd(lantern, y);
                        highest[lantern] = MathF.Max(highest.GetValueOrDefault(lantern, y), y);
                        if (y > rest[lantern] + 0.01f)
                            aheadWhenRising.TryAdd(lantern, lantern.Owner.Position.Z - run.Position.Z);
                    }
                    return run.Ground.Owner.Name == parade;
                },
                atMostSeconds: 40
            );

            Assert.Equal(5, rest.Count);
            Assert.Equal(rest.Keys, aheadWhenRising.Keys);
            // Each lets go once it is 70 ahead, not before, so that the runner sees it rise; it floats up slowly,
            // some metres by the time the runner passes it, and never beyond its 26.
            Assert.All(aheadWhenRising.Values, ahead => Assert.InRange(ahead, 64, 70.5f));
            Assert.All(rest, lantern => Assert.InRange(highest[lantern.Key] - lantern.Value, 5, 26.01f));
            Assert.Equal(0, run.Deaths);
        });

    private static BuildComponent[] Lanterns() =>
        [
            .. Scenes
                .FindAll<BuildComponent>()
                .Where(build =>
                    build.Owner.Name.StartsWith(TownBuilds.SkyLantern, StringComparison.Ordinal)
                    && build.Owner.IsActive
                ),
        ];
}
