/*
 * Checks how the builds along a road piece are taken from the pools, shown, and given back.
 * GroupOf makes a piece with a BuildGroup, and Init then chooses between two ways: builds that
 * come and go as the player moves, or builds that ShowBuild brings out together. DestroyBuild ends
 * that use of the piece, and another Init starts the next. Tests mostly count the children of the
 * group's owner, since a shown build hangs there. Moving builds and the baking of a group's list
 * are covered too.
 */
namespace LaneRunner.Game.Tests.Gameplay.Level;

public sealed class BuildGroupTests
{
    [Fact]
    public void A_build_streams_in_and_out_once_for_each_use_of_its_piece() =>
        SpawnStage.Run(stage =>
        {
            BuildGroup group = GroupOf(Tree(200f));
            group.Init(BuildLoadType.允许动态加载);
            // Moves the player first and then counts, so the results depend on the order of the
            // calls.
            int BuildsWithPlayerAt(float z)
            {
                stage.MovePlayer(z);
                return group.Owner.Children.Count;
            }

            // The tree at 200 appears between 26.7 and 26.8, a little over 173 units ahead, and is
            // still there at 250, exactly 50 behind. Past that it goes, and moving back to 150
            // does not bring it out a second time.
            Assert.Equal(
                [0, 1, 1, 0, 0],
                new[] { 26.7f, 26.8f, 250f, 250.01f, 150f }.Select(BuildsWithPlayerAt)
            );

            group.DestroyBuild();
            // At 150 the tree is well within range, so the 0 shows that a destroyed group stays
            // empty until Init is called again.
            Assert.Equal(0, BuildsWithPlayerAt(150f));
            group.Init(BuildLoadType.允许动态加载);
            Assert.Equal(1, BuildsWithPlayerAt(150f));
        });

    [Fact]
    public void Like_builds_share_a_holder_until_all_are_returned() =>
        SpawnStage.Run(stage =>
        {
            // The template is changed before any group asks for a tree, so that the trees shown
            // below carry the tag, mesh and material that let them be combined.
            SceneObject tree = stage.Pools.builds[0]!;
            tree.Tag = Tags.Combine;
            var mesh = new Mesh();
            mesh.SetVertices([Vector3.Zero, Vector3.Up, Vector3.Right]);
            mesh.SetTriangles([0, 1, 2]);
            tree.Add(new MeshRenderer { Mesh = mesh, Material = Material.Lit(Color.White) });
            // The entry in the middle names no known build. It must be logged and passed over
            // without costing the tree after it.
            BuildGroup group = GroupOf(Tree(500f), new BuildInfoData { buildName = "Lost" }, Tree(600f));

            group.Init(BuildLoadType.仅允许静态加载);
            group.ShowBuild();
            Assert.True(Assert.Single(group.Owner.Children).Has<CombineBuildMaterial>());
            Assert.Contains(stage.World.Log, entry => entry.Message == "建筑对象\"Lost\"不存在!");

            group.DestroyBuild();
            stage.World.Step();
            Assert.Empty(group.Owner.Children);
            // Both trees have to be back in the pools with their renderers switched on; one
            // returned with its renderer off would be invisible to the next piece that uses it.
            Assert.Equal(
                2,
                stage.Pools.Owner.Children.Count(parked => parked.Get<MeshRenderer>() is { IsEnabled: true })
            );
        });

    [Fact]
    public void A_build_that_the_pools_were_not_given_is_built_from_its_template_once_when_a_piece_first_shows_it() =>
        SpawnStage.Run(stage =>
        {
            // Counts the runs of the template factory. Two groups each show a hut of their own,
            // yet the factory may run just once.
            int built = 0;
            World.Current.Options.Resources.Add("Build/Hut", () =>
            {
                built++;
                return new SceneObject("Hut");
            });
            BuildGroup[] groups = [GroupOf(Build("Hut", 0f)), GroupOf(Build("Hut", 9f))];

            foreach (BuildGroup group in groups)
            {
                group.Init(BuildLoadType.仅允许静态加载);
                group.ShowBuild();
            }

            Assert.Equal(1, built);
            Assert.All(groups, group => Assert.Single(group.Owner.Children));
            Assert.DoesNotContain(stage.World.Log, entry =>
                entry.Message.Contains("Hut", StringComparison.Ordinal)
            );
        });

    [Fact]
    public void A_build_that_went_back_by_itself_stays_with_the_piece_that_has_it_since() =>
        SpawnStage.Run(stage =>
        {
            BuildGroup first = GroupOf(Tree(0f));
            BuildGroup second = GroupOf(Tree(0f));
            first.Init(BuildLoadType.允许动态加载);
            // This move makes the first group take the tree, and the later move to 0.2 does the
            // same for the second group.
            stage.MovePlayer(0.1f);
            SceneObject tree = Assert.Single(first.Owner.Children);

            // A collected coin hands itself back; the next piece may take it before the first is done.
            SpawnManager.Instance.PutbackSpawnObject(tree);
            second.Init(BuildLoadType.允许动态加载);
            stage.MovePlayer(0.2f);
            Assert.Same(tree, Assert.Single(second.Owner.Children));

            // The first group once held this tree, but must not send it back now: that would take
            // it away from the second group in plain sight of the player.
            first.DestroyBuild();
            Assert.Same(tree, Assert.Single(second.Owner.Children));
            Assert.True(tree.IsActive);
        });

    /// <summary>
    /// At speed 5, three seconds would make 15, which is cut to the target's 10. From rest with
    /// acceleration 2, one second gives 2 * 1 * 1 / 2 = 1.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, 3f, 10f)]
    [InlineData(0f, 2f, 1f, 1f)]
    public void A_moving_build_waits_for_the_player_and_stops_at_its_end(
        float speed,
        float acceleration,
        float seconds,
        float moved
    ) =>
        SpawnStage.Run(stage =>
        {
            var gate = new SceneObject("Gate") { Position = Vector3.Forward * 50f };
            gate.Add(
                new BuildComponent
                {
                    target = Vector3.Up * 10f,
                    speed = speed,
                    acceration = acceleration,
                    activeDis = 20f,
                }
            );
            // This second must add no movement. Had the gate already started, the accelerating
            // case would end well above 1.
            stage.World.Wait(1f);

            // The player is now exactly activeDis away, 50 - 30 = 20, so the limit itself counts
            // as near enough.
            stage.Player.Owner.Position = Vector3.Forward * 30f;
            stage.World.Wait(seconds);

            Assert.Equal(moved, gate.Position.Y, 0.001f);
        });

    [Fact]
    public void Baking_records_the_builds_and_leaves_the_volumes() =>
        SpawnStage.Run(stage =>
        {
            BuildGroup group = GroupOf();
            group.CreateDeadZone();
            group.CreateCollision();
            _ = new SceneObject("Tree (2)", group.Owner) { LocalPosition = Vector3.Right };
            _ = new SceneObject("(old) Hut", group.Owner);

            group.SerializeBuilds();

            // A number in brackets at the end is dropped, so "Tree (2)" is recorded under its
            // build's name, while brackets at the front belong to the name and stay.
            Assert.Equal(["Tree", "(old) Hut"], group.buildList.Select(info => info.buildName));
            Assert.Equal(Vector3.Right, group.buildList[0].localPosition);
            // The two recorded builds have left the group, and its two volumes remain.
            Assert.Equal(2, group.Owner.Children.Count);
        });

    private static BuildInfoData Tree(float z) => Build("Tree", z);

    private static BuildInfoData Build(string name, float z) =>
        new()
        {
            buildName = name,
            localPosition = Vector3.Forward * z,
            localScale = Vector3.One,
        };

    /// <summary>
    /// The piece and the group stand at the origin, so the z given to a build is also its place in
    /// the world and can be compared directly with the player's.
    /// </summary>
    private static BuildGroup GroupOf(params BuildInfoData[] builds)
    {
        var piece = new SceneObject("Piece");
        _ = new SceneObject("model", piece);
        BuildGroup group = new SceneObject("1-builds", piece).Add<BuildGroup>();
        group.CreateBuildGroup(new BuildGroupData { buildList = builds });
        return group;
    }
}
