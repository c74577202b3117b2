/*
 * Tests the rescue missions: which boss comes next, how attempts are spent, what a victory grants
 * and what outlasts a restart. Missions packages a table whose numbers follow from the mission's
 * id and adds the manager that loads it. The rules are then driven through the static
 * SavePartnerModeManager, whose state is saved, so each test sets the current mission before it
 * calls anything else. resetMission picks the mission and fills the boss's life, payChallengeCost
 * uses up an attempt, and ComplectCurrentMission grants the rewards.
 */
namespace LaneRunner.Game.Tests.Meta.Activities;

public sealed class RescueMissionRuleTests
{
    /// <summary>
    /// Owning this item makes the player a VIP here, which adds one attempt a day.
    /// </summary>
    private const int Vip = 803;

    /// <summary>Missions with ids equal to their positions, each boss's life 100 more than the one before.</summary>
    private static void Missions(TestWorld world, int count)
    {
        // Since life and reward both follow from the id, a test can tell which mission is active
        // by its numbers: mission 3 has a life of 400 and gives 400 coins.
        world.Package(
            "missions",
            Enumerable
                .Range(0, count)
                .Select(id => new SavePartnerMission
                {
                    MissionId = id,
                    BossMaxBlood = 100 * (id + 1),
                    RewardItems = "2_" + NumberText.Of(100 * (id + 1)),
                    LevelId = 31,
                    freeChallengTime = 2,
                    AddTimePayConfig = 50,
                })
                .ToList()
        );
        new SceneObject("Missions").Add(
            new SavePartnerMissionManager { xmlPath_SavePatnerMission = "missions" }
        );
    }

    /// <summary>
    /// With five missions, beating 4 leads back to 3 and beating 3 leads to 4, so the last two
    /// alternate. With two missions that pair is 1 and 0, and a single mission follows itself.
    /// </summary>
    [Theory]
    [InlineData(5, 4, 3)]
    [InlineData(5, 3, 4)]
    [InlineData(5, 0, 1)]
    [InlineData(2, 1, 0)]
    [InlineData(1, 0, 0)]
    public void After_the_last_mission_the_last_two_take_turns_and_one_mission_repeats(
        int missions,
        int beaten,
        int next
    ) =>
        MetaRig.Run(world =>
        {
            Missions(world, missions);
            SavePartnerModeManager.CurMission = beaten;

            SavePartnerMission mission = SavePartnerModeManager.resetMission(next: true, refill: false);

            Assert.Equal((next, next), (SavePartnerModeManager.CurMission, mission.MissionId));
            // The next boss starts with full life, so resetMission also writes the life and not
            // only the mission.
            Assert.Equal(100 * (next + 1), SavePartnerModeManager.CurBossLife);
        });

    [Fact]
    public void A_new_boss_period_refills_the_attempts_and_the_boss_leaves_at_the_next_midnight_after_a_restart()
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        DateTime midnight = MetaRig.Run(folder, world =>
        {
            Missions(world, 3);
            // From NoMission the next mission is the first one, 0.
            SavePartnerModeManager.CurMission = SavePartnerModeManager.NoMission;
            SavePartnerModeManager.resetMission(next: true, refill: true);
            // Set after resetMission, which would otherwise overwrite 37 with the full 100. It
            // shows that a wounded boss stays wounded after a restart.
            SavePartnerModeManager.CurBossLife = 37;
            // Takes one of the 2 attempts just refilled, which leaves the 1 expected below.
            SavePartnerModeManager.payChallengeCost(_ => { });
            return Clock.Today.AddDays(1);
        });

        (int, int, int, DateTime) saved = MetaRig.Run(folder, _ =>
            (
                SavePartnerModeManager.CurMission,
                SavePartnerModeManager.CurBossLife,
                SavePartnerModeManager.LeftChallengeTime,
                SavePartnerModeManager.BossLeaveTime
            )
        );

        // The second run packages no missions, so these values come from the save alone.
        Assert.Equal((0, 37, 1, midnight), saved);
    }

    [Fact]
    public void A_vip_player_spends_the_daily_vip_attempt_before_the_free_ones() =>
        MetaRig.Run(world =>
        {
            Missions(world, 2);
            SavePartnerModeManager.CurMission = 0;
            SavePartnerModeManager.LeftChallengeTime = 2;
            MetaRig.Give((ItemID)Vip, 1);
            // Two free attempts and the unused VIP one make 3.
            Assert.Equal(3, SavePartnerModeManager.FreeAttemptsNow);

            List<bool> answers = [];
            // The first payment uses the VIP attempt and leaves the count at 2; only the second
            // one lowers it to 1. Both report success through the callback.
            SavePartnerModeManager.payChallengeCost(answers.Add);
            Assert.Equal(2, SavePartnerModeManager.LeftChallengeTime);
            Assert.True(VIPManager.isTodayUsedFreeSavePartner());

            SavePartnerModeManager.payChallengeCost(answers.Add);
            Assert.Equal(1, SavePartnerModeManager.LeftChallengeTime);
            Assert.Equal([true, true], answers);
        });

    [Fact]
    public void Beating_a_mission_grants_its_rewards_once_and_marks_it_complete() =>
        MetaRig.Run(world =>
        {
            Missions(world, 2);
            SavePartnerModeManager.CurMission = 1;
            int coins = MetaRig.Count(ItemID.Coin);

            List<Item> granted = SavePartnerModeManager.ComplectCurrentMission();

            // Mission 1 rewards 2_200, which is 200 coins. They are already in the player's
            // possession when the list returns, so a caller must not add them again.
            Assert.Equal([(2, 200)], granted.Select(item => (item.itemId, item.Count)));
            Assert.Equal(coins + 200, MetaRig.Count(ItemID.Coin));
            Assert.True(SavePartnerModeManager.isMissionComplete);
            // Moving on to the next mission clears the mark, so that the new boss counts as
            // unbeaten.
            SavePartnerModeManager.resetMission(next: true, refill: false);
            Assert.False(SavePartnerModeManager.isMissionComplete);
        });
}
