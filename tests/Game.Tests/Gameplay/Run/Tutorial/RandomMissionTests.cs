/*
 * Exercises the two mission managers, one from the run and one from the interface, which share
 * their type names and so need aliases here. InWorld builds the item table, the managers and the
 * saved data, adds the pet if asked, and then runs the test body. Each body sets the distance
 * first, because the managers work out their targets from it when they initialise or draw.
 */
using Missions = LaneRunner.Game.Gameplay.Run.RandomMissionManager;
using MissionType = LaneRunner.Game.Gameplay.Run.RandomMissionType;
using PanelMissions = LaneRunner.Game.UI.Run.RandomMissionManager;
using PanelMissionType = LaneRunner.Game.UI.Run.RandomMissionType;

namespace LaneRunner.Game.Tests.Gameplay.Run;

public sealed class RandomMissionTests
{
    /// <summary>
    /// The target is 3000 past the whole units already run: 120.7 counts as 120 and gives 3120.
    /// </summary>
    [Theory]
    [InlineData(false, 120.7f, MissionType.Pomby, 3120)]
    [InlineData(true, 120.7f, MissionType.None, 0)]
    public void A_run_starts_with_the_pet_mission_until_the_pet_is_owned(
        bool hasPet,
        float distance,
        MissionType mission,
        int target
    ) => InWorld(hasPet, () =>
        {
            DynamicData.RunDistance = distance;
            Missions missions = NewManager<Missions>();

            missions.Initialize();

            Assert.Equal((mission, target), (missions.curMissionType, missions.targetDistance));
        });

    [Fact]
    public void The_pet_mission_grants_the_pet_exactly_at_its_target_and_only_once() =>
        InWorld(hasPet: false, () =>
        {
            DynamicData.RunDistance = 120.7f;
            Missions missions = NewManager<Missions>();
            missions.Initialize();

            missions.UpdateDistance(3119.9f);
            // The count is taken just short of the target, so the pair (0, 1) shows that 3120
            // itself grants the pet and 3500 does not grant it again.
            int before = PetCount;
            missions.UpdateDistance(3120);
            missions.UpdateDistance(3500);

            Assert.Equal((0, 1), (before, PetCount));
            Assert.Equal(MissionType.None, missions.curMissionType);
        });

    /// <summary>
    /// A running coin bag mission keeps its target of 1234. A pet mission drawn here gets 3000
    /// flat, although 900 have been run.
    /// </summary>
    [Theory]
    [InlineData(MissionType.CoinBag, true, MissionType.CoinBag)]
    [InlineData(MissionType.PlayerRank, false, MissionType.Pomby)]
    [InlineData(MissionType.None, false, MissionType.Pomby)]
    public void A_new_mission_is_drawn_only_over_none_or_a_rank_mission(
        MissionType running,
        bool hasPet,
        MissionType drawn
    ) => InWorld(hasPet, () =>
        {
            DynamicData.RunDistance = 900;
            Missions missions = NewManager<Missions>();
            missions.curMissionType = running;
            missions.targetDistance = 1234;

            missions.GetRandomMission();

            Assert.Equal(drawn, missions.curMissionType);
            Assert.Equal(drawn == MissionType.Pomby ? 3000 : 1234, missions.targetDistance);
        });

    [Fact]
    public void With_the_pet_owned_the_draw_is_a_short_mission_of_the_four_other_kinds() =>
        InWorld(hasPet: true, () =>
        {
            DynamicData.RunDistance = 900;
            Missions missions = NewManager<Missions>();
            HashSet<MissionType> kinds = [];
            for (int draw = 0; draw < 200; draw++)
            {
                // Completing first clears the last mission; a kind such as CoinBag would otherwise
                // stay and block the next draw.
                missions.CompleteMission();
                missions.GetRandomMission();
                kinds.Add(missions.curMissionType);
                // This is the 900 already run plus 200 to 499.
                Assert.InRange(missions.targetDistance, 1100, 1399);
            }

            // The set is sorted by enum value, so the expected kinds must be listed in that order.
            Assert.Equal(
                [MissionType.TresureBox, MissionType.CoinBag, MissionType.PropItem, MissionType.PlayerRank],
                kinds.Order()
            );
        });

    [Fact]
    public void The_interface_copy_ends_its_mission_also_without_a_run_panel() => InWorld(hasPet: false, () =>
        {
            // The interface copy takes its start from the saved game data, not from
            // DynamicData.RunDistance.
            GameDataManager.setVal(G_DataType.Distance_Game, 120.7f);
            PanelMissions missions = NewManager<PanelMissions>();
            missions.Initialize();
            Assert.Equal(3120, missions.targetDistance);

            missions.UpdateDistance(3120);

            Assert.Equal(PanelMissionType.None, missions.curMissionType);
            Assert.Equal(1, PetCount);
        });

    private static int PetCount => ItemManager.instance.GetItem(ItemID.PetPomby).Count;

    private static T NewManager<T>()
        where T : Component, new() => new SceneObject(typeof(T).Name).Add<T>();

    private static void InWorld(bool hasPet, Action test) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            // The item table must be registered before ItemManager is added and the world steps,
            // since the pet is looked up in it.
            world.Resources.Add("data/items", () =>
                new DataFile("items", XmlForm.Write(new List<Item> { new((int)ItemID.PetPomby) }))
            );
            new SceneObject(SDKManager.ObjectName).Add<SDKManager>();
            new SceneObject(nameof(ItemManager)).Add<ItemManager>();
            world.Step();
            GameDataManager.Initialize();
            if (hasPet)
                ItemManager.instance.AddItem(ItemID.PetPomby, 1);
            test();
        });
}
