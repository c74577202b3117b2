using LaneRunner.Common;
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Playthrough.Skills;

/// <summary>What a carried pet finds by itself as the run goes on.</summary>
public sealed class PetGiftTests
{
    private const int Sprout = 35;

    /// <summary>Its row: every 120 seconds, 2 diamonds, the day's first for certain and up to 10 a day.</summary>
    private const float Interval = 120;
    private const int Found = 2;
    private const int DailyCap = 10;
    private const string FoundTodayKey = "PetPassive_GetDiamondToday";

    [Theory]
    [InlineData(0, Found)]
    [InlineData(DailyCap, 0)]
    public void Sprout_finds_diamonds_two_minutes_into_a_run_unless_the_day_s_are_found(
        int foundToday,
        int gained
    ) =>
        Isolated.Run(() =>
        {
            using TestRun run = SkillRun.Start(pet: Sprout);
            PlayerUtils.Save(FoundTodayKey, foundToday);
            int diamonds = Diamonds;

            // The pet's clock started with the run, a few seconds before skills were let in.
            run.Wait(Interval - 10);
            Assert.Equal(diamonds, Diamonds);
            run.Wait(11);

            Assert.Equal(diamonds + gained, Diamonds);
            Assert.Equal(foundToday + gained, PlayerUtils.GetInt(FoundTodayKey));
            Assert.Equal(0, run.Deaths);
        });

    private static int Diamonds => ItemManager.instance.GetItem(ItemID.Diamond).Count;
}
