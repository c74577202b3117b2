namespace LaneRunner.Game.Meta.Shop;

/// <summary>
/// Rolls, each time its page opens, whether to push a package or the VIP panel there, as the hub's control text
/// says: entries "type_page_percent_max" separated by ",". The rolls of each entry are counted for the run of the
/// program, and an entry whose count has reached its max stops the walk.
/// </summary>
public sealed class showPackageOnEnable : Script
{
    private const int VipOffer = 803;
    private static readonly int[] Packages =
    [
        (int)ItemIDCustom.RolePackage,
        (int)ItemIDCustom.PetPackage,
        (int)ItemIDCustom.RiderPackage,
        (int)ItemIDCustom.WeaponPackage,
    ];
    private static readonly Vector3 ScreenCentre = new(0.5f, 0.5f, 0);

    public static Dictionary<string, int> pagesCounts = [];

    public int curPage;

    protected override void OnEnable()
    {
        string controls = DataController.instance!.PackagePushControls;
        if (controls.Length == 0)
            return;
        foreach (string entry in controls.Split(','))
        {
            int[] fields = [.. entry.Split('_').Select(field => NumberText.ToInt(field) ?? 0)];
            if (fields.Length < 4)
                continue;
            (int type, int page, int percent, int max) = (fields[0], fields[1], fields[2], fields[3]);
            if (page != curPage)
                continue;
            int count = pagesCounts.GetValueOrDefault(entry);
            if (max > 0 && count >= max)
                break;
            if (Chance.Range(0, 100) < percent)
                StartRoutine(ShowLater(type, page));
            pagesCounts[entry] = count + 1;
        }
    }

    private static IEnumerator<Wait> ShowLater(int type, int page)
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (Packages.Contains(type))
        {
            if (PackageManager.instance.getPackageConfig(type) is { } row && row.isGet())
                yield break;
            PackagePushUI.showPackagePushUI(type, ScreenCentre, page, false, null, true);
        }
        else if (type == VipOffer && !VIPManager.HasVip())
        {
            UIManager.instance.ShowPanel(UIPanelNames.VIPUI, 0);
        }
    }
}
