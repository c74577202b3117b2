/*
 * Checks how fish layouts become scene objects, travel through XML, are switched by scheme and
 * finally bring up fish. Layouts makes the data in code and Build hangs it under a road segment
 * through FishGroup, whose children are the layouts, each with its spawn groups and spawn points.
 * The tests that need scene objects run inside Stage.Run. The spawning test also needs the market,
 * the paths and the pool from FishingRig before a point can show a fish.
 */
using LaneRunner.Game.Tests.Gameplay.Presentation;

namespace LaneRunner.Game.Tests.Gameplay.Combat.Fishing;

public sealed class FishLayoutTests
{
    /// <summary>
    /// The probability is an upper limit on the roll and not a share of its own, which is why the
    /// last kind of each list here ends at 100. Limits of 60 and 100 thus mean 60 percent for the
    /// first kind and 40 for the second.
    /// </summary>
    private static FishSpeciesData Kind(int probability, params int[] ids) =>
        new() { probability = probability, fishIds = ids };

    /// <summary>A layout of two spawn groups; the first has two spawn points, the second none.</summary>
    private static FishGroupData Layouts(params int[] schemes) =>
        new()
        {
            roadName = "Road_2_12",
            fishLevelGroupArray =
            [
                .. schemes.Select(scheme => new FishLevelGroupData
                {
                    obstacleId = scheme,
                    name = "Fish" + scheme,
                    fishSpeciesControlArrayList =
                    [
                        new()
                        {
                            name = "FishLevel1",
                            localPosition = [0, 0, 40],
                            localRotation = [0, 0, 0, 1],
                            fishSpeciesControlArray =
                            [
                                new()
                                {
                                    // The rotation is stored as x, y, z, w, so this one is a
                                    // quarter turn about Y. Together with the group's place at Z
                                    // 40, point A lies at (-3, 0, 40), which gives the round trip
                                    // a pose that is neither zero nor unturned.
                                    name = "A",
                                    localPosition = [-3, 0, 0],
                                    localRotation = [0, 0.7071068f, 0, 0.7071068f],
                                    fishSpeciesData = [Kind(60, 1, 2), Kind(100, 2, 2)],
                                },
                                new()
                                {
                                    name = "B",
                                    localPosition = [3, 0, 5],
                                    localRotation = [0, 0, 0, 1],
                                    fishSpeciesData = [Kind(100, 1)],
                                },
                            ],
                        },
                        new()
                        {
                            name = "FishLevel2",
                            localPosition = [0, 0, 90],
                            localRotation = [0, 0, 0, 1],
                        },
                    ],
                }),
            ],
        };

    /// <summary>
    /// The segment gives the group a parent named like a road, so object paths begin with
    /// Road_2_12. The flag is handed on to SetFishGroupData and decides whether the layouts start
    /// switched on.
    /// </summary>
    private static FishGroup Build(FishGroupData data, bool isActive)
    {
        var segment = new SceneObject("Road_2_12");
        FishGroup group = new SceneObject("Fishes", segment).Add<FishGroup>();
        group.SetFishGroupData(data, isActive);
        return group;
    }

    /// <summary>
    /// A name that has no prefix to remove passes through unchanged, so both forms lead to the same
    /// file.
    /// </summary>
    [Theory]
    [InlineData("Road_3_2")]
    [InlineData("3_2")]
    public void A_segment_names_its_layout_file_without_the_road_prefix(string segment) =>
        Assert.Equal("FishGroupData_3_2.xml", FishGroup.GetFileName(segment));

    /// <summary>
    /// Compares two object trees, not two data objects: the data is taken from the built group,
    /// written, read and built again, so a loss in any of these steps shows.
    /// </summary>
    [Fact]
    public void Written_layouts_read_back_as_the_same_objects_poses_and_kinds() =>
        Stage.Run(_ =>
        {
            FishGroup group = Build(Layouts(1, 2), isActive: true);

            string text = System.Text.Encoding.UTF8.GetString(XmlForm.Write(group.GetFishGroupData()));
            FishGroup copy = Build(XmlForm.Read<FishGroupData>(text)!, isActive: true);

            // Puts path, pose, limits and fish numbers of each spawn point into one string, so a
            // missing, moved or reordered point makes the strings differ. Inactive points are
            // included, as a layout may be switched off.
            string Describe(FishGroup layouts) =>
                string.Join(
                    ";",
                    layouts
                        .Owner.GetAllInChildren<FishSpeciesControl>(includeInactive: true)
                        .Select(point =>
                            $"{point.Owner.Path}@{point.Owner.Position}/{point.Owner.Rotation}:"
                            + string.Join(
                                ",",
                                point.fishSpeciesData!.Select(kind =>
                                    $"{kind.probability}>{string.Join("|", kind.fishIds!)}"
                                )
                            )
                        )
                );
            Assert.Equal(Describe(group), Describe(copy));
            Assert.Contains("Road_2_12/Fishes/Fish2/FishLevel1/A", Describe(copy));
            // Coordinates of 0 must be written out and not dropped as default values.
            Assert.Contains("<x>0</x>", text);
            // Describe lists only spawn points and would not notice the loss of the second group,
            // which has none, so the groups are counted here.
            Assert.Equal(2, copy.Owner.Find("Fish1")!.Require<FishLevelGroup>().fishGroup.Length);
        });

    /// <summary>
    /// Two of the three layouts share scheme 2, which shows that a scheme is switched as a whole
    /// and not by its first match.
    /// </summary>
    [Fact]
    public void Switching_on_a_scheme_wakes_all_its_layouts_and_showing_one_puts_the_others_away() =>
        Stage.Run(_ =>
        {
            FishGroup group = Build(Layouts(1, 2, 2), isActive: false);
            SceneObject[] layouts = [.. group.Owner.Children];
            // Scheme 1 is switched on by hand, to show that HideFishLevelGroup(2) wakes both
            // layouts of scheme 2 without putting this one away.
            layouts[0].SetActive(true);

            group.HideFishLevelGroup(2);
            Assert.Equal([true, true, true], layouts.Select(layout => layout.IsActiveSelf));

            // No layout has scheme 5, so nothing matches and all three are put away.
            group.ShowFishLevelGroup(0, 5);
            Assert.Equal([false, false, false], layouts.Select(layout => layout.IsActiveSelf));
            group.ShowFishLevelGroup(0, 1);
            Assert.Equal([true, false, false], layouts.Select(layout => layout.IsActiveSelf));
        });

    /// <summary>
    /// Deletes the middle one of three groups and tidies. The layout's name comes from its
    /// obstacleId, its local position returns to zero, and the old third group moves up to be
    /// FishLevel2.
    /// </summary>
    [Fact]
    public void Tidying_a_layout_keeps_its_group_numbers_consecutive_after_one_is_deleted() =>
        Stage.Run(_ =>
        {
            FishLevelGroup layout = new SceneObject("Anything") { LocalPosition = Vector3.One }.Add(
                new FishLevelGroup { obstacleId = 3 }
            );
            for (int i = 0; i < 3; i++)
                layout.AddEmpty();
            // Marks the third group, so that finding the child under fishGroup[1] later proves
            // which group survived. It has no FishSpeciesControl yet, and Tidy must add one.
            new SceneObject("Loose", layout.fishGroup[2]!).SetActive(true);

            layout.fishGroup[1]!.DestroyNow();
            layout.Tidy();

            Assert.Equal("Fish3", layout.Owner.Name);
            Assert.Equal(Vector3.Zero, layout.Owner.LocalPosition);
            Assert.Equal(["FishLevel1", "FishLevel2"], layout.fishGroup.Select(group => group!.Name));
            Assert.True(layout.fishGroup[1]!.Child("Loose").Has<FishSpeciesControl>());
        });

    /// <summary>
    /// Fish numbers and market rows are tied by a fixed offset: fish 1 belongs to item 1200, so
    /// these rows serve fish 1, 2 and 9.
    /// </summary>
    [Fact]
    public void Spawn_points_bring_up_a_fish_for_the_boat_and_refuse_data_that_names_none() =>
        Stage.Run(stage =>
        {
            // Fish 3 has a template and no row, fish 9 a row and no template.
            FishingRig.Market(
                stage,
                new FishConfig { itemID = 1200 },
                new FishConfig { itemID = 1201 },
                new FishConfig { itemID = 1208 }
            );
            // Besides the path, this call creates the FishGameManager whose fishList is counted
            // below, so it has to come before the first Show.
            FishingRig.Paths(stage, new(0, 0, 0), new(0, 0, 10));
            SpawnManager pool = SpawnManager.Instance;
            // The parent is taken because the pool works with the fish's root, while the control
            // sits on a child. It is switched off so that the template itself does not act as a
            // fish.
            SceneObject template = FishingRig.Fish(Vector3.Zero).Owner.Parent!;
            template.SetActive(false);
            pool.bossPrefabs = [template, template, template];
            var point = new SceneObject("Point")
            {
                Position = new Vector3(0, 0, 300),
            }.Add<FishSpeciesControl>();

            // A threshold of 0 never wins.
            point.fishSpeciesData = [Kind(0, 1), Kind(100, 2)];
            point.Show(FishCreatType.道路);
            Assert.Equal(2, point.fishId);
            Assert.Single(FishGameManager.instance!.fishList);

            // The three lists name no fish at all, a fish without a row and a fish without a
            // template. Each Show must return without throwing, and the count of one fish stays as
            // it was.
            foreach (
                FishSpeciesData[] faulty in new[] { [Kind(100)], [Kind(100, 3)], new[] { Kind(100, 9) } }
            )
            {
                point.fishSpeciesData = faulty;
                point.Show(FishCreatType.道路);
            }
            Assert.Single(FishGameManager.instance!.fishList);
        });
}
