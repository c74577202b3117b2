/*
 * Keeps what one run gathers: the power-ups in force, the coin and boss tallies, the items spent
 * and a toy card. OnWake publishes the component through the static instance, and Init wipes the
 * previous run's values, so it has to come before a new run starts counting. The number of games
 * played is kept apart in the preferences, so Init leaves it alone.
 */
using System.Globalization;

namespace LaneRunner.Game.Gameplay.Run;

/// <summary>The power-ups in force and the tallies of one run.</summary>
public sealed class PlayerFlags : Component
{
    private const string PlayGameNumKey = "playGameNum";
    private const int NewbieGames = 3;

    public static PlayerFlags instance { get; private set; }

    /// <summary>The items spent during the run, by id.</summary>
    public readonly Dictionary<int, Item> costItems = [];
    public string startTime = "";
    public bool isRideShark;
    public bool isShield;
    public bool isMagnet;
    public bool isDoubleCoin;
    public int beatBossCount;
    public Item? acquiredToyCard;
    public int acquiredToyCardDistance;

    private Disguised coins = new();

    /// <summary>The saved count of games played.</summary>
    public static int PlayGameNum
    {
        get => Preferences.GetInt(PlayGameNumKey);
        set
        {
            Preferences.SetInt(PlayGameNumKey, value);
            Preferences.Flush();
        }
    }

    /// <summary>
    /// True for saved counts of 0, 1 and 2; from 3 on the player is no longer a newbie.
    /// </summary>
    public static bool isNewbie => PlayGameNum < NewbieGames;

    public int singleRoundCoin
    {
        get => coins.Int;
        set => coins.Int = value;
    }

    protected override void OnWake() => instance = this;

    public void Init()
    {
        singleRoundCoin = 0;
        costItems.Clear();
        // The invariant culture keeps digits and separators the same whatever the device's locale.
        startTime = Clock.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        isRideShark = isShield = isMagnet = isDoubleCoin = false;
        beatBossCount = 0;
        acquiredToyCard = null;
        acquiredToyCardDistance = 0;
        GameDataManager.setVal(G_DataType.Box, 1);
    }

    public void AddCostItem(int itemId, int count)
    {
        // The first spending of an id clones an item; later ones raise that entry's count, so one
        // id never has two entries.
        if (costItems.TryGetValue(itemId, out Item? spent))
            spent.Count += count;
        else
            costItems[itemId] = ItemManager.instance.CloneItem(itemId, count);
    }
}
