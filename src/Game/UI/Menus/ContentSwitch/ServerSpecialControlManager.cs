/*
 * Parses the server's comma-separated switches into lookups that callers query to decide what to
 * show. A package-list event calls Initialize, which hands the sent text to Rebuild; this saves a
 * new text, then parses the saved one through TryHide and TryHideSound. Listed roles, pets,
 * weapons and mounts can come back when owned, while sounds follow the list alone. The lookups
 * stay empty until Rebuild first runs.
 */
using static LaneRunner.Game.UI.Menus.ServerSpecialControlType;

namespace LaneRunner.Game.UI.Menus;

/// <summary>The server's list of what to hide, such as "1_105,4_132,5_3-1". The last list holds until another is sent.</summary>
public sealed partial class ServerSpecialControlManager : Script
{
    private const string SavedListKey = "LocalServerSpecialControl";
    private const string ShowOwnedKey = "IS_SHOWHASBUY";
    private const int MechaGift = -100;

    private static readonly int[] Packages = [122, 123, 130, 131, 132, 134, MechaGift];

    public static ServerSpecialControlManager? instance;

    /// <summary>The list has changed, and the player has not yet asked to see what they own of it.</summary>
    public static bool Is_DifferentLastData;

    /// <summary>For the editor: a list to try, and whether to listen to the server at all.</summary>
    public string m_testStr = "";
    public bool Is_UseServerData = true;

    private readonly List<(ServerSpecialControlType Type, int Id)> hidden = [];
    private readonly HashSet<(string Key, int Clip)> hiddenSounds = [];

    /// <summary>A package that was hidden once stays so until the next launch.</summary>
    private readonly HashSet<int> hiddenPackages = [];
    /// <summary>
    /// Sound entries name a key by its position here, so "5_3-1" means clip 1 of the fourth key,
    /// and reordering the table's keys changes what a sent list hides.
    /// </summary>
    private string[] musickeys = [];

    /// <summary>Whether listed things show if the player owns them.</summary>
    public static bool s_Is_ShowGotObject
    {
        get => PlayerUtils.GetInt(ShowOwnedKey) == 1;
        set => PlayerUtils.Save(ShowOwnedKey, value ? 1 : 0);
    }

    protected override void OnWake()
    {
        // A second manager destroys itself before it subscribes, so one event does not rebuild
        // twice. The unsubscribe in OnDestroy then does nothing for it.
        if (instance != null)
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        if (Is_UseServerData || !World.Current.IsInEditor)
            VelmoraSDK.OnGotPackageListData += Initialize;
        Owner.KeepAcrossScenes();
        musickeys = [.. MusicTable.Load().Keys];
    }

    protected override void OnDestroy() => VelmoraSDK.OnGotPackageListData -= Initialize;

    public static bool IsMusicCanShow(string audioKey, int index) =>
        instance == null || !instance.hiddenSounds.Contains((audioKey, index));

    /// <summary>
    /// An unlisted id shows; a listed one needs both a count above 0 in ItemManager and
    /// s_Is_ShowGotObject.
    /// </summary>
    public bool IsCanShow(ServerSpecialControlType type, int id) =>
        !hidden.Contains((type, id)) || (IsOwned(type, id) && s_Is_ShowGotObject);

    /// <summary>
    /// An id outside Packages gives false, whether or not a list has arrived.
    /// </summary>
    public bool CheckGiftsCanShow(int giftId) =>
        Packages.Contains(giftId) && !hiddenPackages.Contains(giftId);

    public int GetDontShowCount(ServerSpecialControlType type) => HiddenItems(type).Count();

    /// <summary>The pages that the listed things have on their screen.</summary>
    public List<int> GetDontShowIndex(ServerSpecialControlType type) =>
        [.. HiddenItems(type).Select(id => PageOf(type, id))];

    public void Initialize() => Rebuild(ServerData.GetStringParam("SpecialControl", ""));

    private static bool IsItem(ServerSpecialControlType type) => type is 角色 or 宠物 or 武器 or 坐骑;

    private static bool IsOwned(ServerSpecialControlType type, int id) =>
        IsItem(type) && ItemManager.instance.GetItem(id).Count > 0;

    /// <summary>
    /// HiddenItems passes only the four item kinds, so the last arm means 坐骑. A role without
    /// attributes gives page -1.
    /// </summary>
    private static int PageOf(ServerSpecialControlType type, int id) =>
        type switch
        {
            角色 => RoleManager.instance.getRoleAttr(id)?.showIndex ?? -1,
            宠物 => PetManager.SharedPetManager()!.GetPetIndex(id),
            武器 => WeaponManager.instance.getWeaponIndex(id),
            _ => RiderManager.instance!.getRiderIndex(id),
        };

    private IEnumerable<int> HiddenItems(ServerSpecialControlType type) =>
        hidden.Where(entry => entry.Type == type && IsItem(type)).Select(entry => entry.Id);

    /// <summary>
    /// An empty text, or the one already saved, leaves the saved list and the player's choice as
    /// they are; the saved list is still parsed again.
    /// </summary>
    private void Rebuild(string sent)
    {
        if (sent != "" && sent != PlayerUtils.GetString(SavedListKey))
        {
            // Cleared before the parse, because TryHide reads it to decide whether to set
            // RoleUI.s_Is_ShowHasBuy.
            s_Is_ShowGotObject = false;
            Is_DifferentLastData = true;
            PlayerUtils.Save(SavedListKey, sent);
        }

        hidden.Clear();
        hiddenSounds.Clear();
        foreach (
            string entry in PlayerUtils
                .GetString(SavedListKey)
                .Split(',', StringSplitOptions.RemoveEmptyEntries)
        )
        {
            if (!TryHide(entry))
                DebugLog.Warning($"Skipped the malformed content switch '{entry}'.");
        }
        // Adds to the set, which is not cleared above with the others. MechaGift is looked up as a
        // 角色 entry with id -100, the rest as 礼包, so "4_132" hides package 132.
        hiddenPackages.UnionWith(Packages.Where(id => !IsCanShow(id == MechaGift ? 角色 : 礼包, id)));
    }

    private bool TryHide(string entry)
    {
        // Parts past the second are ignored, so "1_105_9" reads as "1_105".
        if (
            entry.Split('_') is not [string kind, string value, ..]
            || NumberText.ToInt(kind) is not { } number
        )
            return false;

        var type = (ServerSpecialControlType)number;
        if (type == 声音)
            return TryHideSound(value.Split('-'));
        if (NumberText.ToInt(value) is not { } id)
            return false;

        // An unknown kind, such as 9, hides nothing yet counts as well formed, so it brings no
        // warning.
        if (Enum.IsDefined(type))
            hidden.Add((type, id));
        if (IsOwned(type, id) && !s_Is_ShowGotObject)
            RoleUI.s_Is_ShowHasBuy = true;
        return true;
    }

    private bool TryHideSound(string[] indexes)
    {
        // "3-1" gives key 3 and clip 1; a bare "3" gives clip 0.
        if (
            NumberText.ToInt(indexes[0]) is not { } key
            || NumberText.ToInt(indexes.ElementAtOrDefault(1) ?? "0") is not { } clip
        )
            return false;

        if (key < musickeys.Length)
            hiddenSounds.Add((musickeys[key], clip));
        return true;
    }
}
