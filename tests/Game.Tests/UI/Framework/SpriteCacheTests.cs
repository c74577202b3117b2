/*
 * Checks finding sprites by name across atlases, and an animation that plays sprites sharing a
 * prefix. The constructor registers two atlases that both hold "coin" in different sizes.
 */
namespace LaneRunner.Game.Tests.UI.Framework;

public sealed class SpriteCacheTests : IDisposable
{
    private readonly TestWorld world = new();

    public SpriteCacheTests()
    {
        AddAtlas("A", size: 8, "finger1", "finger2", "coin");
        AddAtlas("B", size: 16, "coin", "finger3");
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_later_atlas_wins_and_an_unknown_name_clears_the_image()
    {
        Image image = new SceneObject("Icon").Add<Image>();

        ImageUtil.SetSprite(image, "coin");
        // The size tells the source: 8 would be the coin of A, 16 is that of B.
        Assert.Equal(16, image.Sprite!.Size.X);
        ImageUtil.SetSprite(image, "gem");
        Assert.Null(image.Sprite);
        Assert.Equal(3, ImageUtil.GetSpritesAt("A")!.Count);
        Assert.Null(ImageUtil.GetSpritesAt("C"));
    }

    [Fact]
    public void A_sprite_animation_plays_a_prefix_once_and_rests_on_its_first_frame()
    {
        Image image = new SceneObject("Hint").Add<Image>();
        image.Owner.Add(new ImageSpriteAnimation { m_loop = false });
        // Shifts the four reads to about 0.3, 0.5, 0.7 and 0.9 seconds.
        world.Wait(0.1f);

        string[] shown = [.. Enumerable.Range(0, 4).Select(_ => NextFrame())];

        // The frames come from both atlases, as "finger3" is only in B, and "coin" is passed over.
        // "finger1" twice at the end shows the rest without a loop.
        Assert.Equal(["finger2", "finger3", "finger1", "finger1"], shown);

        string NextFrame()
        {
            world.Wait(0.2f);
            return image.Sprite!.Name;
        }
    }

    /// <summary>
    /// Registers a function, so the atlas object is built by the resource's loader and not here.
    /// </summary>
    private void AddAtlas(string name, int size, params string[] sprites) =>
        world.Resources.Add(ImageUtil.AtlasFolder + name, () =>
        {
            AtlasMap atlas = new SceneObject(name).Add(new AtlasMap { mAtalsName = name });
            foreach (string sprite in sprites)
                atlas.AddSprite(Sprite.FromSvg(sprite, $"<svg width='{size}' height='{size}'/>"));
            return atlas.Owner;
        });
}
