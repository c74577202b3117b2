namespace LaneRunner.Game.UI.Framework;

/// <summary>A sprite's look-up name and its resource path.</summary>
public sealed record AtlasItem(string name, string path);

/// <summary>A named group of sprites, on the root of a template in <see cref="ImageUtil.AtlasFolder"/>.</summary>
public sealed class AtlasMap : Component
{
    /// <summary>Makes the cache load <see cref="paths"/> in place of <see cref="spriteList"/>.</summary>
    public static bool dontSerialized;

    public string mAtalsName = "";
    public List<Sprite> spriteList = [];
    public List<AtlasItem> paths = [];

    public List<Sprite> Sprites => spriteList;

    public List<AtlasItem> SpriteItems => paths;

    public void SetName(string atlasName) => mAtalsName = atlasName;

    public void AddSprite(Sprite sp) => spriteList.Add(sp);

    public void AddSprite(string name, string spPath) => paths.Add(new AtlasItem(name, spPath));

    public Sprite? GetSpriteByName(string name) => spriteList.Find(sprite => sprite.Name == name);
}
