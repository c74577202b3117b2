using LaneRunner.Common;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Playthrough;

public sealed class EndlessRoadTests
{
    private const float Minute = 60;

    /// <summary>Deeper than the death volume of any gap.</summary>
    private const float FallenThrough = 16;

    public static IEnumerable<object[]> ThemesAndTiers =>
        from landscape in Enumerable.Range(0, Landscape.All.Count)
        from tier in Enumerable.Range(0, EndlessCourse.Tiers.Count)
        select new object[] { landscape, tier };

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_autopilot_runs_ten_minutes_with_few_deaths_and_never_falls_through(int seed) =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Endless(seed).Wait(1);

            run.PilotWhile(
                () =>
                {
                    float road = run.Player.playerTrackInfo.GetCurrentPosition().Y;
                    Assert.True(run.Position.Y > road - FallenThrough, $"Fell through {run.Ground}.");
                    return Time.Now < 10 * Minute;
                },
                atMostSeconds: 11 * Minute
            );

            // Each round of speeds visits all four themes, so ten minutes reach the hard pieces only late.
            Assert.InRange(DynamicData.RunDistance, 18_000, 25_000);
            Assert.InRange(run.Deaths, 0, DynamicData.RunDistance / 2000);
        });

    [Fact]
    public void Without_input_the_runner_dies_within_a_minute_and_then_runs_on() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Endless();

            run.World.WaitUntil(() => run.Deaths == 1, Minute);
            float distance = DynamicData.RunDistance;

            run.Pilot(5);
            Assert.InRange(DynamicData.RunDistance - distance, 50, 200);
        });

    [Theory]
    [MemberData(nameof(ThemesAndTiers))]
    public void Every_scheme_can_be_run_unhurt_at_its_top_speed(int landscapeIndex, int tierIndex) =>
        Isolated.Run(() =>
        {
            Landscape landscape = Landscape.All[landscapeIndex];
            EndlessCourse.Tier tier = EndlessCourse.Tiers[tierIndex];
            PieceCode[] pieces = tier.Pieces(landscape);
            Theme theme = landscape.Theme;
            using var run = TestRun.On(
                new Course()
                    .Lay(theme, tier.Pace.Fastest, pieces)
                    .Lay(theme, tier.Pace.Fastest, new PieceCode(1, 0))
            );

            run.PilotWhile(() => run.Ground.SceneID != 2 && run.Deaths == 0, pieces.Length * Minute);

            Assert.True(run.Hits.Count == 0, string.Join('\n', run.Hits));
            Assert.True(run.Deaths == 0, $"Fell on {run.Ground}, scheme {run.Ground.obstacleID}.");
        });

    [Fact]
    public void The_number_of_live_objects_is_flat_from_the_tenth_minute_to_the_thirty_fifth() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Endless();
            static int Count() => Scenes.Roots.Sum(root => root.Subtree().Count());

            // The first round through four themes at three paces lasts past the fifth minute, and the pools grow
            // until it has laid every piece: count from the tenth.
            run.Pilot(10 * Minute);
            int early = Count();
            run.Pilot(25 * Minute);

            // The pools still grow a little, whenever two pieces meet that need more than any pair before.
            Assert.InRange(Count(), 0, early * 1.15);
        });
}
