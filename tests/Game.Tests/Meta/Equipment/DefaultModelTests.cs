/*
 * Binds placeholder models to a role or mount id and checks which picture their logo shows. Only
 * the expected texture is registered, and comparing the same object proves that its path was
 * chosen.
 */
using LaneRunner.Game.Meta.Equipment;

namespace LaneRunner.Game.Tests.Meta.Equipment;

public sealed class DefaultModelTests
{
    /// <summary>
    /// Both role pictures fit (id - 99) * 10 + skin: 103 with skin 2 gives 42. Ids 99 and 0 get the
    /// gift picture.
    /// </summary>
    [Theory]
    [InlineData("role", 101, 0, "petegg/role_20")]
    [InlineData("role", 103, 2, "petegg/role_42")]
    [InlineData("role", 99, 0, "petegg/roleGift")]
    [InlineData("rider", 930, 0, "petegg/rider_1")]
    [InlineData("rider", 0, 0, "petegg/riderGift")]
    public void A_placeholder_shows_the_picture_of_its_role_or_mount_or_else_the_package(
        string kind,
        int id,
        int skin,
        string texture
    ) =>
        MetaRig.Run(world =>
        {
            var picture = new Texture(2, 1);
            world.Resources.Add(texture, () => picture);
            var logo = new SceneObject("Logo").Add<WorldSprite>();
            var holder = new SceneObject("Placeholder");
            if (kind == "role")
                holder.Add(new DefaultRoleModel { spLogo = logo }).BindRole(id, skin);
            else
                holder.Add(new DefaultRiderModel { spLogo = logo }).BindPet(id);

            Assert.Same(picture, logo.Sprite?.Texture);
        });
}
