namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The pick list of one kind: an icon for every thing of the kind, and the kind's package beneath.</summary>
public sealed class EquipIconsList : Script
{
    private const int SkippedPet = 35;
    private const string TitlePrefix = "请选择";

    /// <summary>The list animation last started; slot and icon taps wait for it.</summary>
    public static Tween? playingTween;

    /// <summary>Lists shown now; the level detail screen sets it back to 0 when it hides.</summary>
    public static int curActiveCount;

    public static List<EquipIconsList> IconlistList = [];

    public EquipIcon EquipIconTemplate;

    /// <summary>Where the icons are laid out.</summary>
    public SceneObject IconParent;
    public Label titleText;
    public WexoAnimation? ShowTweenAni;
    public WexoAnimation? HideTweenAni;

    public EquipType type;
    public List<EquipIcon>? IconList;
    public bool isHiding;
    public Tween? tween;

    protected override void OnDestroy() => IconlistList.Remove(this);

    public void show(EquipType kind)
    {
        if (IconList is not null)
        {
            ShowAni(!Owner.IsActiveSelf);
            return;
        }

        IconList = [];
        ShowAni(true);
        IconlistList.Add(this);
        type = kind;
        titleText.Text = TitlePrefix + EquipKinds.Name(kind);
        int first = EquipKinds.FirstId(kind);
        for (int id = first; kind != EquipType.flyEquipment && id < first + EquipKinds.Count(kind); id++)
        {
            if (kind == EquipType.pet && id == SkippedPet)
                continue;

            EquipIcon icon = EquipIconTemplate.Owner.Clone(IconParent).Require<EquipIcon>();
            icon.Owner.SetActive(true);
            icon.Owner.LocalScale = Vector3.One;
            icon.Init(id, kind);
            IconList.Add(icon);
        }
        ShowBanner(kind);
    }

    /// <summary>The kind's package, while it is not owned and the kind is incomplete; never for the aircraft.</summary>
    private static void ShowBanner(EquipType kind)
    {
        if (EquipIconsListUI.instacne.OrNull()?.HorizontalPackagePushItem is not { } banner)
            return;

        int package = EquipKinds.Package(kind);
        bool offered = package != -1 && !OwnedRange.IsOwned(package) && !EquipKinds.AllOwned(kind);
        banner.Owner.SetActive(offered);
        if (offered)
            banner.InitPackage(package);
    }

    public void Hide()
    {
        if (!Owner.IsActiveSelf)
            return;

        if (EquipIconsListUI.instacne.OrNull() is { Owner.IsActive: true })
            EquipIconsListUI.Close();
        ShowAni(false);
    }

    public static void HideOther(EquipType kind)
    {
        foreach (EquipIconsList list in IconlistList.ToArray())
            if (list.type != kind)
                list.Hide();
    }

    public void ShowAni(bool show)
    {
        if (show)
        {
            curActiveCount++;
            Owner.SetActive(true);
        }
        else if (!isHiding)
        {
            isHiding = true;
            curActiveCount--;
            if (curActiveCount > 0)
                isHiding = false;
            Owner.SetActive(false);
        }
        playingTween = tween;
    }

    /// <summary>
    /// After a role's unlock: with every role owned the package has nothing left to sell, so its icon goes. The
    /// icons of real roles stay; a list without a package icon loses nothing.
    /// </summary>
    public void CheckIsClosePackage()
    {
        if (IconList is null || !EquipKinds.AllOwned(type))
            return;

        foreach (EquipIcon icon in IconList.Where(icon => icon.isPackage).ToArray())
        {
            IconList.Remove(icon);
            icon.Owner.Destroy();
        }
    }
}
