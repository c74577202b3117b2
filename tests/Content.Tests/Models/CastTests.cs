/*
 * Checks the six player models loaded from the resources under Players/Model. Each test opens a
 * TestWorld over the loaded game content before it asks Resources for a model, since the lookups
 * go through what that world was given. Tests that only look use the loaded model itself, while
 * those that pose or dress it clone it first. The theories run once for each role number, and the
 * facts compare roles with one another or look closely at one.
 */
using LaneRunner.Content.Models.Figures;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Presentation;

namespace LaneRunner.Content.Tests.Models;

/// <summary>The six roles as the rig loads them.</summary>
public sealed class CastTests
{
    /// <summary>
    /// Serves both as the count of roles and as the number of the last one, since the numbering
    /// starts at 1.
    /// </summary>
    private const int Roles = 6;

    /// <summary>
    /// Names looked up in the model's tree by FindChildByName, so a renamed bone in a model fails
    /// here.
    /// </summary>
    private static readonly string[] Sockets =
    [
        "xx_gun",
        "xx_bag",
        "xx_coat",
        "xx_hb",
        "FlyBone",
        "SwimBone",
    ];

    public static TheoryData<int> EachRole => [.. Enumerable.Range(1, Roles)];

    [Theory]
    [MemberData(nameof(EachRole))]
    public void A_role_has_what_the_rig_hangs_on_it(int role)
    {
        using var world = new TestWorld(resources: GameContent.Load().Resources);
        SceneObject model = Resources.Require<SceneObject>($"Players/Model/Player_{role}");

        Assert.All(Sockets, socket => Assert.NotNull(ModelController.FindChildByName(model, socket)));
        // The lookup must find the node, and nothing may hang below it yet.
        Assert.Empty(ModelController.FindChildByName(model, "xx_hb")!.Children);
        // The comparison is ordered: level1 has to come before level2 among the direct children,
        // with no third skin holder.
        Assert.Equal(["level1", "level2"], model.Children.Where(c => c.Has<Skin>()).Select(c => c.Name));

        var info = model.Require<PlayerModelInfo>();
        AnimatorGraph?[] graphs =
        [
            info.normalControl,
            info.rideControl,
            info.bossNormalControl,
            info.bossRideControl,
        ];
        Assert.All(graphs, graph => Assert.NotNull(graph?.Find("Run_Ani_Normal")));
        // The model must start on the same graph object that its info lists as normal, not on an
        // equal copy.
        Assert.Same(info.normalControl, model.Require<Animator>().Graph);

        // The cloak is the sixth role's alone, and holds the whole cape.
        SceneObject? cloak = ModelController.FindChildByName(model, PlayerModelController.CloakName);
        // Checks both ways: role 6 must have the cloak, and roles 1 to 5 must not.
        Assert.Equal(role == Roles, cloak is not null);
        if (cloak is not null)
            Assert.Equal(
                [nameof(Joint.Scarf1), nameof(Joint.Scarf2), nameof(Joint.Scarf3)],
                cloak.GetAllInChildren<MeshRenderer>().Select(part => part.Owner.Name)
            );
    }

    [Theory]
    [MemberData(nameof(EachRole))]
    public void A_role_is_a_hero_of_its_own_size_in_either_skin(int role)
    {
        using var world = new TestWorld(resources: GameContent.Load().Resources);
        SceneObject model = Resources.Require<SceneObject>($"Players/Model/Player_{role}");

        foreach (string skin in (string[])["level1", "level2"])
        {
            // Leaves just the holder named by the current skin switched on before baking, so that
            // the measurements belong to one skin and not to both laid over each other.
            foreach (SceneObject holder in model.Children.Where(c => c.Has<Skin>()))
                holder.SetActive(holder.Name == skin);
            Mesh shown = MeshMerger.Bake(model);

            // Triangles holds three indices per triangle, so a mesh of 6000 indices counts as 2000
            // triangles and passes.
            Assert.InRange(shown.Triangles.Length / 3, 1500, 4000);
            Assert.InRange(shown.Bounds.Size.Y, 1.8f, 2.8f);
            // The feet must rest on the model's origin height, within 0.05 either way.
            Assert.InRange(shown.Bounds.Min.Y, -0.05f, 0.05f);
        }
    }

    [Theory]
    [MemberData(nameof(EachRole))]
    public void A_rider_sits_in_the_saddle_whatever_the_length_of_the_legs(int role)
    {
        using var world = new TestWorld(resources: GameContent.Load().Resources);
        SceneObject rider = Resources.Require<SceneObject>($"Players/Model/Player_{role}").Clone();
        // The ride graph goes on the clone before the first step, so the frames measured below are
        // ridden ones and the loaded model keeps its own graph.
        rider.Require<Animator>().Graph = rider.Require<PlayerModelInfo>().rideControl;

        for (int frame = 0; frame < 40; frame++)
        {
            world.Step();
            // Bounds are read again after each step because the pose moves them. Single also fails
            // the test if the rider has no renderer named Hips, or two.
            Bounds hips = rider
                .GetAllInChildren<MeshRenderer>()
                .Single(part => part.Owner.Name == "Hips")
                .Bounds;
            // The underside of the hips is held to one narrow band for each role, which is what
            // makes one saddle height fit long and short legs.
            Assert.InRange(hips.Min.Y, -0.08f, 0.12f);
        }
    }

    [Fact]
    public void Each_role_has_a_silhouette_and_a_run_of_its_own()
    {
        using var world = new TestWorld(resources: GameContent.Load().Resources);
        SceneObject[] models =
        [
            .. Enumerable
                .Range(1, Roles)
                .Select(role => Resources.Require<SceneObject>($"Players/Model/Player_{role}")),
        ];

        // Sizes are compared exactly, so two roles fail only if width, height and depth all match.
        Assert.Distinct(models.Select(model => MeshMerger.Bake(model).Bounds.Size));
        Assert.Equal(
            Roles,
            models.Select(model => model.Require<PlayerModelInfo>().normalControl).Distinct().Count()
        );
    }

    [Fact]
    public void Equipment_is_off_until_put_on_and_a_copy_wears_its_own()
    {
        using var world = new TestWorld(resources: GameContent.Load().Resources);
        SceneObject model = Resources.Require<SceneObject>("Players/Model/Player_3");
        SceneObject copy = model.Clone();

        EquipModeInfo equipment = copy.Require<EquipModeInfo>();
        EquipInfo[] pieces = [.. equipment.equip_UI, .. equipment.equip_Game];

        // The menu and game lists must name the same equipment in the same order.
        Assert.Equal(equipment.equip_UI.Select(p => p.equipId), equipment.equip_Game.Select(p => p.equipId));
        // Guards the checks below, because Assert.All passes on an empty list.
        Assert.NotEmpty(equipment.equip_Game);
        Assert.All(pieces, piece => Assert.False(piece.equip.IsActiveSelf));
        // The clone's equipment references must point into the clone's own tree. If they still led
        // to the loaded model, dressing one copy would dress the shared one.
        Assert.All(pieces, piece => Assert.Same(copy, piece.equip.Root));
    }
}
