using System.Xml.Linq;
using LaneRunner.Game.Meta.Missions;
using Xunit.Abstractions;

namespace LaneRunner.Content.Tests.Economy;

/// <summary>A player who never pays finishes all thirty levels and can afford something new every few levels.</summary>
public sealed class BalanceTests(ITestOutputHelper output)
{
    /// <summary>The longest stretch of levels allowed to pass with nothing new affordable.</summary>
    private const int LongestDrySpell = 4;

    [Fact]
    public void Something_new_is_affordable_within_every_five_levels_without_paying()
    {
        List<FreePlayer.Step> curve = new FreePlayer().Play();
        foreach (FreePlayer.Step step in curve)
            output.WriteLine(
                $"{step.Level, 2} {step.Coins, 6} {step.Diamonds, 4}  {string.Join(", ", step.Bought)}"
            );

        int dry = 0;
        foreach (FreePlayer.Step step in curve)
        {
            dry = step.Bought.Count > 0 ? 0 : dry + 1;
            Assert.True(
                dry <= LongestDrySpell,
                $"Nothing new is affordable from level {step.Level - dry + 1} to {step.Level}."
            );
        }
    }

    [Fact]
    public void Every_level_is_entered_on_the_energy_of_an_evening() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            int charged = new SceneObject("Levels").Add<ModelLevelManager>().costPhyForLevel;
            Dictionary<int, XElement> levels = FreePlayer.LevelRows();

            for (int first = 1; first <= FreePlayer.Levels; first += FreePlayer.LevelsADay)
            {
                int[] costs =
                [
                    .. Enumerable
                        .Range(first, FreePlayer.LevelsADay)
                        .Select(id => FreePlayer.Int(levels[id], "physicalConsumption")),
                ];
                // The level screens show the table's figure; the entry check charges the manager's.
                Assert.All(costs, cost => Assert.Equal(charged, cost));
                Assert.True(
                    costs.Sum() <= PhysicalSystem.Physical_Limit,
                    $"Levels {first} to {first + FreePlayer.LevelsADay - 1} need more than a full bar of energy."
                );
            }
        });
}
