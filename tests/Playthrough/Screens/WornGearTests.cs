/*
 * Puts gear on the role inside a UI model view and measures where it sits and how large it is.
 * Each test starts a seeded game in a temporary folder under Isolated.Run and steps it for 120
 * frames of 1/60 s, two seconds of play, before it builds a view. UIModelHelper.init then makes
 * m_model for one gear id, and the tests find a bone by name below it and look for the gear among
 * that bone's direct children. Sizes are judged against the role's own meshes, so the gear, and
 * where needed the ears or the shadow, are left out of the box it is compared with.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Storage;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Hosting;

namespace LaneRunner.Playthrough.Screens;

public sealed class WornGearTests
{
    /// <summary>
    /// Gear 400 and 403 must hang from the Head bone and contain an object named Hat; gear 501 must
    /// hang from xx_bag and contain Pack.
    /// </summary>
    [Theory]
    [InlineData(400, "Head", "Hat")]
    [InlineData(403, "Head", "Hat")]
    [InlineData(501, "xx_bag", "Pack")]
    public void A_model_view_shows_a_hat_or_a_backpack_on_the_role(int gear, string bone, string part)
    {
        // Declared outside the isolated body, so the folder is removed only after the game that
        // saves into it has been disposed at the end of that body.
        using var folder = new TemporaryFolder();
        Isolated.Run(() =>
        {
            using var game = new GameHost(new LaunchOptions(folder.Path) { Seed = 1 });
            for (int frame = 0; frame < 120; frame++)
                game.World.Step(1f / 60f);
            UIModelHelper view = new SceneObject("View").Add(new UIModelHelper { fitsView = false });

            view.init(gear, false, false, false, UIModelHelper.SelectionState);

            SceneObject holder = ModelController.FindChildByName(view.m_model!, bone)!;
            // A packaged model without a holder is shown as "Model", around its one part.
            SceneObject worn = Assert.Single(holder.Children, child => child.Find(part) is not null);
            // A loose range that catches a model shrunk to almost nothing or blown up by the
            // scales of the bones above it; 1 would mean no scaling at all.
            Assert.InRange(worn.WorldScale.X, 0.1f, 3f);
        });
    }

    [Fact]
    public void A_hat_sits_on_the_crown_between_the_fox_s_ears_and_not_above_them()
    {
        using var folder = new TemporaryFolder();
        Isolated.Run(() =>
        {
            using var game = new GameHost(new LaunchOptions(folder.Path) { Seed = 1 });
            for (int frame = 0; frame < 120; frame++)
                game.World.Step(1f / 60f);
            UIModelHelper view = new SceneObject("View").Add(new UIModelHelper { fitsView = false });

            view.init(400, false, false, false, UIModelHelper.SelectionState);

            SceneObject head = ModelController.FindChildByName(view.m_model!, "Head")!;
            // The ears hang below the head too, so the hat is told apart by the Hat object inside
            // it. None or two such children fail the test here.
            SceneObject hat = Assert.Single(head.Children, child => child.Find("Hat") is not null);
            Bounds worn = Bounds(hat.GetAllInChildren<MeshRenderer>());
            // The ears rise above the crown. Left in, they would lift the top of the skull's box,
            // and a hat floating at ear height would still pass.
            MeshRenderer[] ears =
            [
                .. new[] { "EarL", "EarR" }.SelectMany(ear =>
                    ModelController.FindChildByName(head, ear)!.GetAllInChildren<MeshRenderer>()
                ),
            ];
            // The hat is a child of the head, so its meshes come back with the head's and must be
            // dropped as well. Otherwise the skull's box would reach to the hat's own top and the
            // comparison below would prove nothing.
            Bounds skull = Bounds(
                head.GetAllInChildren<MeshRenderer>()
                    .Where(mesh =>
                        !ears.Contains(mesh) && !hat.GetAllInChildren<MeshRenderer>().Contains(mesh)
                    )
            );
            // Its band goes round the head: its lowest point lies well into the crown, not on top of it.
            Assert.True(
                worn.Min.Y < skull.Max.Y - 0.1f * skull.Size.Y,
                $"the hat from {worn.Min.Y}, the crown in {skull.Min.Y}..{skull.Max.Y}"
            );
        });
    }

    /// <summary>
    /// The hats keep their own proportions on the head: the crown's band sits within the head, where the straw hat's
    /// brim reaches beyond it. Fitting each hat to one width made the crown as wide as the brim.
    /// </summary>
    [Fact]
    public void A_crown_is_worn_narrower_than_the_head_and_a_straw_hat_wider()
    {
        using var folder = new TemporaryFolder();
        Isolated.Run(() =>
        {
            using var game = new GameHost(new LaunchOptions(folder.Path) { Seed = 1 });
            for (int frame = 0; frame < 120; frame++)
                game.World.Step(1f / 60f);

            (float head, float strawHat) = WornWidth(StrawHat);
            (_, float crown) = WornWidth(GoldenCrown);

            // The head's width comes from the straw hat's view and the second one is discarded,
            // since it is measured without the gear and does not depend on which hat is worn.
            Assert.True(crown < head && head < strawHat, $"head {head}, crown {crown}, straw hat {strawHat}");
        });
    }

    private const int StrawHat = 400;
    private const int GoldenCrown = 403;

    /// <summary>The width of the fox's head without its ears or the hat, and of the hat on it.</summary>
    private static (float Head, float Hat) WornWidth(int hatId)
    {
        // Each call builds a view of its own, so the two hats are never on one head when they are
        // measured.
        UIModelHelper view = new SceneObject("View").Add(new UIModelHelper { fitsView = false });
        view.init(hatId, false, false, false, UIModelHelper.SelectionState);
        SceneObject head = ModelController.FindChildByName(view.m_model!, "Head")!;
        SceneObject hat = Assert.Single(head.Children, child => child.Find("Hat") is not null);
        // Kept in a list because it serves twice: to take the hat out of the skull's box and to
        // measure the hat itself.
        List<MeshRenderer> hatMeshes = hat.GetAllInChildren<MeshRenderer>();
        MeshRenderer[] ears =
        [
            .. new[] { "EarL", "EarR" }.SelectMany(ear =>
                ModelController.FindChildByName(head, ear)!.GetAllInChildren<MeshRenderer>()
            ),
        ];
        Bounds skull = Bounds(
            head.GetAllInChildren<MeshRenderer>()
                .Where(mesh => !ears.Contains(mesh) && !hatMeshes.Contains(mesh))
        );
        // Must be read before the view is destroyed on the next line, as the meshes belong to the
        // model in that view.
        float width = Bounds(hatMeshes).Size.X;
        view.Owner.Destroy();
        return (skull.Size.X, width);
    }

    /// <summary>A piece of equipment is worn in parts, each on the bone that it is named after, and on the role.</summary>
    [Theory]
    [InlineData(850, new[] { "FootL", "FootR" })]
    [InlineData(851, new[] { "Hips" })]
    [InlineData(852, new[] { "Hips" })]
    [InlineData(853, new[] { "Hips" })]
    public void A_model_view_shows_a_piece_of_equipment_on_the_role(int piece, string[] bones)
    {
        using var folder = new TemporaryFolder();
        Isolated.Run(() =>
        {
            using var game = new GameHost(new LaunchOptions(folder.Path) { Seed = 1 });
            for (int frame = 0; frame < 120; frame++)
                game.World.Step(1f / 60f);
            UIModelHelper view = new SceneObject("View").Add(new UIModelHelper { fitsView = false });

            view.init(piece, false, false, false, UIModelHelper.SelectionState);

            SceneObject role = view.m_model!;
            // A worn part carries the name of its bone and is its direct child, such as a FootL
            // below the bone FootL. Assert.Single fails when a part is missing or was put on
            // twice.
            SceneObject[] parts =
            [
                .. bones.Select(bone =>
                    Assert.Single(ModelController.FindChildByName(role, bone)!.Children, child =>
                        child.Name == bone
                    )
                ),
            ];
            MeshRenderer[] wornMeshes = [.. parts.SelectMany(part => part.GetAllInChildren<MeshRenderer>())];
            // The body is the role without its flat extras: the Shadow mesh and the worn parts
            // would stretch the box, and gear lying far off would then count as being inside it.
            Bounds body = Bounds(
                role.GetAllInChildren<MeshRenderer>()
                    .Where(mesh => mesh.Owner.Name != "Shadow" && !wornMeshes.Contains(mesh))
            );
            foreach ((string bone, SceneObject part) in bones.Zip(parts))
            {
                Bounds worn = Bounds(part.GetAllInChildren<MeshRenderer>());
                // With a body 2.0 high, a part may be from 0.04 to 1.0 high, which rules out a
                // speck as well as a part as large as the role.
                Assert.InRange(worn.Size.Y, 0.02f * body.Size.Y, 0.5f * body.Size.Y);
                // Only the centre has to lie within the body, since a shoe or a belt may stick out
                // beyond the bare role.
                Assert.True(
                    body.Contains(worn.Center),
                    $"{bone} at {worn.Center}, the role in {body.Min}..{body.Max}"
                );
            }
        });
    }

    /// <summary>
    /// Merges the boxes of the meshes into one. Aggregate has no seed here, so an empty sequence
    /// throws, and a model without meshes fails its test instead of passing with an empty box.
    /// </summary>
    private static Bounds Bounds(IEnumerable<MeshRenderer> meshes) =>
        meshes.Select(mesh => mesh.Bounds).Aggregate((a, b) => a.Including(b));
}
