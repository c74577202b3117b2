using System.Xml.Serialization;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Common;

/// <summary>A row of the item catalogue with the player's holding of it, or a detached price or reward.</summary>
public class Item
{
    public const string KEY_COUNT = "itemNum";
    public const string KEY_LEVEL = "itemLevel";

    private const int FirstCount = 0;
    private const int FirstLevel = 1;

    public int itemId;
    public string name = "物品名称";
    public string spriteName = "xr_zuanshi";

    /// <summary>The id of the item's row in the price table.</summary>
    public int price;

    public string description = "描述信息";

    /// <summary>A free command text for the row's owner.</summary>
    public string commond = "custom function";

    /// <summary>The kind of thing, such as "role" or "pet".</summary>
    public string? tag;

    /// <summary>The count, scrambled so that a memory scanner can't search for it.</summary>
    public string? CountStr;

    public int quality;

    /// <summary>The level, scrambled likewise.</summary>
    public string? LevelStr;

    public Item() { }

    public Item(int itemId) => this.itemId = itemId;

    /// <summary>Setting it saves nothing: holdings change through the <see cref="ItemManager"/>.</summary>
    [XmlIgnore]
    public int Count
    {
        get
        {
            if (string.IsNullOrEmpty(CountStr))
                Log.e($"item of : {name}_and id is_{itemId} cout str is null");
            return Unscramble(CountStr) ?? FirstCount;
        }
        set => CountStr = Scramble(value);
    }

    /// <inheritdoc cref="Count"/>
    [XmlIgnore]
    public int Level
    {
        get => Unscramble(LevelStr) ?? FirstLevel;
        set => LevelStr = Scramble(value);
    }

    private string CountKey => KEY_COUNT + NumberText.Of(itemId);
    private string LevelKey => KEY_LEVEL + NumberText.Of(itemId);

    /// <summary>Reads the saved count and level.</summary>
    public virtual void Init() => ReadFrom(PlayerUtils.GetString);

    /// <summary>Reads the count and level of an early save, whose keys weren't scrambled.</summary>
    public virtual void InitOld() => ReadFrom(Preferences.GetText);

    public void Save()
    {
        PlayerUtils.Save(CountKey, CountStr);
        PlayerUtils.Save(LevelKey, LevelStr);
    }

    private void ReadFrom(Func<string, string, string> read)
    {
        Count = Read(CountKey, FirstCount);
        Level = Read(LevelKey, FirstLevel);

        int Read(string key, int fallback)
        {
            if (Unscramble(read(key, Scramble(fallback))) is { } saved)
                return saved;

            DebugLog.Error($"The saved value of {key} is damaged; it starts again at {fallback}.");
            return fallback;
        }
    }

    private static string Scramble(int number) => MD5Code.Encode(NumberText.Of(number));

    private static int? Unscramble(string? text) => NumberText.ToInt(MD5Code.Decode(text ?? ""));
}
