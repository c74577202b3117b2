using System.Globalization;

namespace LaneRunner.Game.UI.Framework;

/// <summary>
/// Keeps the display models of one family of items, by item id, and builds the objects that show them: packaged
/// models at the start, downloaded ones as screens ask. An item without a model is shown by its packaged picture.
/// The helpers find each other by the first item id of their family.
/// </summary>
public sealed partial class GameModelHelper : Script
{
    private const string RoleTag = "role";
    private const string PetTag = "pet";
    private const string RiderTag = "rider";
    private const string WeaponTag = "weapon";

    private static readonly Dictionary<ItemIDCustom, GameModelHelper> m_dicHelper = [];

    /// <summary>The holder that a shown model is put in; empty for none.</summary>
    public string templatePathName = "";

    /// <summary>Where a packaged model lies, with a place for its key: "Pets/Model/Pet_{0}".</summary>
    public string modelPath = "";
    public string defaultModelPath = "";
    public int m_count;

    /// <summary>Where a model's bundle is fetched from, with a place for its index from 1.</summary>
    public string assetBundleFileName = "";
    public ItemIDCustom m_itemIDStart;

    /// <summary>Where a flat figure of the family lies, with a place for its index from 1; empty for none.</summary>
    public string m_stringSkelvo = "";
    public string m_giftFileName = "";
    public TypeLoad m_loadType;

    /// <summary>
    /// By item id, or id and variant ("32_1") for the forms of an egg: the downloaded models, and the packaged ones
    /// that have been shown. Null: looked for and not found.
    /// </summary>
    public Dictionary<string, SceneObject?> m_dicModel = [];
    public Dictionary<int, PuppetDesign?> m_dicSkeleton = [];
    public SceneObject? m_template;
    public SceneObject? m_giftTemplate;
    public CallBack_Void_I? m_callback;

    /// <summary>Downloads finished in the current pass over the whole family.</summary>
    public int m_loadCount;

    /// <summary>The paths of the packaged models not yet built, by the keys of <see cref="m_dicModel"/>.</summary>
    private readonly Dictionary<string, string> packagedModels = [];

    private int Start => (int)m_itemIDStart;

    protected override void OnWake()
    {
        if (m_dicHelper.GetValueOrDefault(m_itemIDStart).OrNull() is null)
            m_dicHelper[m_itemIDStart] = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        initCount();
        if (m_loadType == TypeLoad.Manually)
            DownloadAllAssetWithClear(true);
        else
            InitModels();
    }

    /// <summary>The helper of the family whose item ids begin here, or null for a family without models.</summary>
    public static GameModelHelper? getGameModelHelperByItemIDStart(ItemIDCustom id) =>
        m_dicHelper.GetValueOrDefault(id).OrNull();

    public static GameModelHelper? getGameModelHelperByItemIDStart(int id) =>
        getGameModelHelperByItemIDStart((ItemIDCustom)id);

    public static Dictionary<ItemIDCustom, GameModelHelper> getDictionary() => m_dicHelper;

    /// <summary>A new copy of the first gift holder that any helper has.</summary>
    public static SceneObject? loadModelGift() =>
        m_dicHelper
            .Values.Select(helper => helper.OrNull()?.m_giftTemplate)
            .FirstOrDefault(gift => gift != null)
            ?.Clone();

    /// <param name="prefix">0 for the model itself, or the variant of an egg.</param>
    public string getModelPath(int itemID, int prefix)
    {
        int index = itemID - Start + 1;
        string key = prefix == 0 ? NumberText.Of(index) : $"{NumberText.Of(index)}_{NumberText.Of(prefix)}";
        return string.Format(CultureInfo.InvariantCulture, modelPath, key);
    }

    public string getAssetBundleFileName(int itemID) =>
        string.Format(CultureInfo.InvariantCulture, assetBundleFileName, itemID - Start + 1);

    /// <summary>The name of the model inside its bundle.</summary>
    public string getModelFrontName(int itemID)
    {
        string path = getModelPath(itemID, 0);
        return path[(path.LastIndexOf('/') + 1)..];
    }

    public bool HasModel(int itemID)
    {
        string key = NumberText.Of(itemID);
        return m_dicModel.TryGetValue(key, out SceneObject? model)
            ? model != null
            : packagedModels.ContainsKey(key);
    }

    public bool isAllLoaded() => Enumerable.Range(Start, m_count).All(HasModel);

    /// <summary>The models had so far: those downloaded, and the packaged ones already shown.</summary>
    public Dictionary<string, SceneObject?> getAllModel() => m_dicModel;

    public int getCount() => m_count;

    public int getItemIDStart() => Start;

    public int getLoadCount() => m_loadCount;

    public string getTemplatePath() => templatePathName;

    public string getDefaultModelPath() => defaultModelPath;

    public string getGiftFileName() => m_giftFileName;

    /// <summary>Becomes the one listener; the one before is dropped.</summary>
    public void addListener(CallBack_Void_I callback) => m_callback = callback;

    public void removeListener(CallBack_Void_I callback)
    {
        if (m_callback == callback)
            m_callback = null;
    }

    /// <summary>Counts the items that share the tag of the family's first.</summary>
    public void initCount() =>
        m_count = GameHelper.getItemCountByTag(ItemManager.instance.GetItem(Start).tag ?? "");

    public PuppetDesign? loadSkeletonByItemID(int itemID) => m_dicSkeleton.GetValueOrDefault(itemID);

    /// <summary>Builds what shows an item: its model in the family's holder, or else its picture.</summary>
    /// <param name="itemID">An item id, or an index within the family.</param>
    /// <param name="nextLevel">Dresses the model for the level after the item's own.</param>
    /// <param name="EggStatePrefix">For a pet, the <see cref="EggState"/> whose form is shown.</param>
    public ModelInfoItem loadModle(int itemID, bool nextLevel = false, int EggStatePrefix = 0)
    {
        if (itemID < Start)
            itemID += Start;

        Item item = ItemManager.instance.GetItem(itemID);
        if (ModelAt(KeyOf(item, itemID, EggStatePrefix)) is not { } model)
            return new ModelInfoItem { spriteObj = PictureOf(item) };

        int skin = item.Level + (nextLevel ? 1 : 0);
        return new ModelInfoItem
        {
            modelObj = item.tag switch
            {
                RoleTag => Role(model, itemID),
                PetTag => Dressed(model, "Pet", itemID - (int)ItemIDCustom.Pet1, skin),
                RiderTag => Dressed(model, "Driver", itemID - (int)ItemIDCustom.Rider_Start, skin),
                WeaponTag => Dressed(model, "Weapon", itemID - (int)ItemIDCustom.WeaponStart, skin),
                _ => Plain(model),
            },
        };
    }

    /// <summary>
    /// The model that the holders of an item copy, without building a holder: for a pet its grown form. Null for an
    /// item shown by its picture.
    /// </summary>
    public SceneObject? ModelOf(int itemID)
    {
        if (itemID < Start)
            itemID += Start;
        return ModelAt(KeyOf(ItemManager.instance.GetItem(itemID), itemID, eggState: 0));
    }

    private static string KeyOf(Item item, int itemID, int eggState) =>
        item.tag == PetTag ? PetKey(itemID, eggState) : NumberText.Of(itemID);

    /// <summary>The model by its key; a packaged one is built the first time it is asked for.</summary>
    private SceneObject? ModelAt(string key)
    {
        if (m_dicModel.TryGetValue(key, out SceneObject? model))
            return model;
        if (!packagedModels.Remove(key, out string? path))
            return null;
        return m_dicModel[key] = Resources.Find<SceneObject>(path);
    }

    /// <summary>The egg's forms are variants 1 and 2; any later state shows the first.</summary>
    private static string PetKey(int itemID, int eggState) =>
        eggState == 0
            ? NumberText.Of(itemID)
            : $"{NumberText.Of(itemID)}_{NumberText.Of(eggState > 2 ? 1 : eggState)}";

    private SceneObject Role(SceneObject model, int itemID)
    {
        SceneObject holder = Holding(model, "PlayerModel", out SceneObject copy);
        copy.Send("Init");
        holder.Send("Init", itemID - Start);
        return holder;
    }

    private SceneObject Dressed(SceneObject model, string name, int index, int skin)
    {
        SceneObject holder = Holding(model, name, out _);
        holder.Send("Init", index);
        holder.Send("UpdateSkin", skin);
        return holder;
    }

    private SceneObject Plain(SceneObject model) =>
        m_template is null ? Named(model.Clone(), "Model") : Holding(model, "Model", out _);

    private SceneObject Holding(SceneObject model, string name, out SceneObject copy)
    {
        SceneObject holder = (m_template ?? throw MissingHolder()).Clone();
        copy = Named(model.Clone(holder), name);
        copy.ResetLocalPose();
        return holder;
    }

    private static SceneObject Named(SceneObject copy, string name)
    {
        copy.Name = name;
        return copy;
    }

    private InvalidOperationException MissingHolder() =>
        new($"The models of {m_itemIDStart} need a holder, and '{templatePathName}' is none.");

    /// <summary>A packaged picture for the families that have one, or null.</summary>
    private static SceneObject? PictureOf(Item item)
    {
        string? path = item.tag switch
        {
            RoleTag => $"Players/playerpic/player_{NumberText.Of(item.itemId - 99)}",
            PetTag => $"Pets/petpic/pet_{NumberText.Of(item.itemId - 30)}",
            RiderTag => $"Drivers/driverpic/Driver_{NumberText.Of(item.itemId - 929)}",
            WeaponTag => $"Weapon/WeaponPic/weapon_{NumberText.Of(item.itemId - 1099)}",
            _ => null,
        };
        if (path is null || Resources.Load<Sprite>(path) is not { } sprite)
            return null;

        var picture = new SceneObject(sprite.Name);
        picture.Add<CanvasRect>().Size = sprite.Size;
        picture.Add(new Image { Sprite = sprite, KeepsAspect = true });
        return picture;
    }
}
