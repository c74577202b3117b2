using LaneRunner.Common;
using LaneRunner.Content.Models.Companions;
using LaneRunner.Content.Sounds;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;
using LaneRunner.LocalPlatform;
using LaneRunner.Playthrough.Purchases;

namespace LaneRunner.Playthrough.Catalogues;

/// <summary>
/// The packaged catalogues over the real payment chain, started in the data hub's order. Use it in isolation;
/// two over one data folder are a restart.
/// </summary>
internal sealed class Collection : IDisposable
{
    public const int Coin = 2;
    public const int Diamond = 1;

    public Collection(string dataFolder, DialogChoice choice = DialogChoice.Accept)
    {
        Till = new Till(choice, dataFolder);
        GameDataManager.Initialize();
        new SceneObject("Feeding").Add(new FeedManager { xmlPath_PetAttribute_Feed = "feedConfig" });
        // A pet without its model can't be carried, nor its holder be made without the sound of its call. A world
        // with the whole game's content has them already.
        if (!World.Resources.Contains(CompanionModels.PetHolder))
            CompanionModels.Register(World.Resources);
        if (!World.Resources.Contains(MusicTable.ClipFolder + CompanionModels.PetSkillSound))
            SoundCatalog.Register(World.Resources);
        new SceneObject("PetModels").Add(
            new GameModelHelper
            {
                m_itemIDStart = ItemIDCustom.Pet1,
                modelPath = CompanionModels.PetFolder + "{0}",
                templatePathName = CompanionModels.PetHolder,
            }
        );
        Till.World.Step();
        SkillConfigManager.Initialize();
        PetManager.Inditialize();
        RiderManager.Initialize();
        WeaponManager.instance.Initialize();
        RoleManager.instance.Initialize();
        Till.World.Step();
    }

    /// <summary>One launch over the save in a folder, as if in a process of its own.</summary>
    public static void Run(string dataFolder, Action<Collection> body) =>
        Isolated.Run(() =>
        {
            using var game = new Collection(dataFolder);
            body(game);
        });

    public Till Till { get; }
    public TestWorld World => Till.World;
    public PetManager Pets => PetManager.instance!;
    public RiderManager Riders => RiderManager.instance!;
    public static WeaponManager Weapons => WeaponManager.instance;
    public static RoleManager Roles => RoleManager.instance;

    public static int Count(int itemId) => ItemManager.instance.GetItem(itemId).Count;

    public static int Level(int itemId) => ItemManager.instance.GetItem(itemId).Level;

    public static void Give(int itemId, int count) => ItemManager.instance.AddItem(itemId, count);

    /// <summary>Buys through the buy buttons' routine and lets the store answer.</summary>
    public Collection Buy(IPayData record, DealReason reason, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            GameHelper.dealPay(record, reason, PayPosCustom.None, callback: null);
            Till.Settle();
        }
        return this;
    }

    /// <summary>Commits what the frame saved.</summary>
    public void Dispose()
    {
        World.Step();
        Till.Dispose();
    }
}
