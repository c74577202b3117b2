namespace LaneRunner.Game.UI.Framework;

/// <summary>Finds interface sprites by name. Of two that share a name, the one in the later atlas counts.</summary>
public static class ImageUtil
{
    public const string AtlasFolder = "UI/Atals/";

    private static Cache Current => World.Current.System<Cache>();

    /// <summary>An unknown name leaves the image without a sprite.</summary>
    public static void SetSprite(Image image, string spriteName) => image.Sprite = GetSprite(spriteName);

    public static Sprite? GetSprite(string imageName)
    {
        if (!Current.Sprites.ContainsKey(imageName))
            LoadAll();
        if (!Current.Sprites.TryGetValue(imageName, out Sprite? sprite))
            DebugLog.Warning(
                $"在Images文件夹下面没有找到:{imageName}的图片资源,尝试更新图片资源或者检查是否资源丢失"
            );
        return sprite;
    }

    public static bool HasImage(string imageName) => GetSprite(imageName) is not null;

    /// <summary>The sprites of the atlas with that name.</summary>
    public static List<Sprite>? GetSpritesAt(string folderName)
    {
        LoadAll();
        return Current.Atlases.Find(atlas => atlas.mAtalsName == folderName)?.Sprites;
    }

    /// <summary>In the order in which the atlases list them.</summary>
    public static List<Sprite> GetSpriteWithPrefix(string prefix)
    {
        LoadAll();
        return
        [
            .. Current
                .Sprites.Where(entry => entry.Key.StartsWith(prefix, StringComparison.Ordinal))
                .Select(entry => entry.Value)
                .OfType<Sprite>(),
        ];
    }

    public static void AddSprite(string spriteName, Sprite sprite) => Current.Sprites[spriteName] = sprite;

    /// <summary>A routine that fills the cache, one atlas a frame.</summary>
    public static IEnumerator<Wait> LoadAllAync()
    {
        Cache cache = Current;
        if (cache.HasLoaded && cache.Sprites.Count > 0)
            yield break;

        float startedAt = Time.Real;
        List<AtlasMap> atlases =
        [
            .. Resources.LoadAll<SceneObject>(AtlasFolder).SelectMany(root => root.GetAll<AtlasMap>()),
        ];
        yield return Wait.Frame;
        if (atlases.Count == 0)
        {
            DebugLog.Warning("在Images下面没有找到图片资源");
            yield break;
        }

        cache.Atlases.Clear();
        foreach (AtlasMap atlas in atlases)
        {
            cache.Add(atlas);
            yield return Wait.Frame;
        }
        DebugLog.Warning(FormattableString.Invariant($"加载图片资源，使用了 {Time.Real - startedAt}s"));
        cache.HasLoaded = true;
        yield return Wait.Frame;
    }

    private static void LoadAll()
    {
        using IEnumerator<Wait> loading = LoadAllAync();
        while (loading.MoveNext()) { }
    }

    private sealed class Cache : WorldSystem
    {
        public List<AtlasMap> Atlases { get; } = [];

        /// <summary>A name whose path leads nowhere has an entry without a sprite.</summary>
        public OrderedDictionary<string, Sprite?> Sprites { get; } = [];

        public bool HasLoaded { get; set; }

        public void Add(AtlasMap atlas)
        {
            Atlases.Add(atlas);
            if (AtlasMap.dontSerialized)
            {
                foreach (AtlasItem item in atlas.paths)
                    Sprites[item.name] = Resources.Load<Sprite>(item.path);
            }
            else
            {
                foreach (Sprite sprite in atlas.spriteList)
                    Sprites[sprite.Name] = sprite;
            }
        }
    }
}
