/*
 * Keeps a package button in step with what the player owns. Init makes the whole decision and runs
 * on enable, on item count changes, on package grants and from TryShow. It asks the server's
 * control first, then ownership and the state of the group, and for a visible button it may also
 * roll to open the package panel unasked.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>A package button on a screen. Its parent is what shows; it hides once the package is owned.</summary>
public sealed class PackageItem : Script
{
    private const int NoBundleChannel = 12;
    private const float PercentRange = 100;

    public int PackageID;
    public int FromPage;
    public string prePage = "";
    public Image PacakgeImage;
    public Button button;
    public bool autoSetPackageImage = true;
    public bool isPushOnBackFromLevelDetailUI;
    public float PushOnBackFromLevelDetailUIProbility = 30;
    /// <summary>
    /// Limits the unasked opening to one per component: once true, Init rolls no more, and nothing
    /// in this class clears it.
    /// </summary>
    public bool isPushedOnBackFromLevelDetailUI;

    private SceneObject Shown => button.Owner.Parent!;

    protected override void OnEnable()
    {
        button.Clicked.Add(OnButtonClicked);
        GameEventDispatcher.addListener(ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG, OnItemCountChanged);
        PackageManager.instance.OnGetPackage += OnGetPackage;
        // Runs on each enable to catch up with changes that happened while the listeners were off.
        Init();
    }

    protected override void OnDisable()
    {
        button.Clicked.Remove(OnButtonClicked);
        GameEventDispatcher.removeListener(
            ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG,
            OnItemCountChanged
        );
        PackageManager.instance.OnGetPackage -= OnGetPackage;
    }

    /// <summary>
    /// True hides the button whatever is owned, but only until the next event runs Init again.
    /// </summary>
    public void TryShow(bool reverse)
    {
        if (reverse)
            Shown.SetActive(false);
        else
            Init();
    }

    public void OnButtonClicked()
    {
        string name = ItemManager.instance.GetItem(PackageID).name;
        VelmoraManager.instance.logSender.SendPageLog(false, prePage, "礼包按钮", name);
        showPcakageUI();
    }

    public void showPcakageUI() =>
        PackagePushUI.showPackagePushUI(PackageID, ViewportPoint(PacakgeImage), FromPage, false, null, true);

    /// <summary>Where an element stands on the screen, from 0 to 1 across and up.</summary>
    public static Vector3 ViewportPoint(Component element)
    {
        Rect area = element.Owner.Require<CanvasRect>().ScreenArea;
        Vector2 size = Screen.Size;
        // Avoids dividing by an empty screen size and answers with the centre instead. The
        // screen's y runs downwards, so it is flipped: a centre at (960, 270) on 1920 by 1080
        // gives (0.5, 0.75).
        return size.X <= 0 || size.Y <= 0
            ? new Vector3(0.5f, 0.5f, 0)
            : new Vector3(area.Center.X / size.X, 1 - area.Center.Y / size.Y, 0);
    }

    private void OnItemCountChanged(object? sender, GameEvent _) => Init();

    private void OnGetPackage(int packageId, bool isTimeLimited) => Init();

    private void Init()
    {
        // Only an explicit refusal hides the button; without a control manager the comparison is
        // false and the checks go on.
        if (ServerSpecialControlManager.instance.OrNull()?.CheckGiftsCanShow(PackageID) == false)
        {
            Shown.SetActive(false);
            return;
        }
        if (autoSetPackageImage)
            ImageUtil.SetSprite(PacakgeImage, ItemManager.instance.GetItem(PackageID).spriteName);

        bool isVisible = IsVisible();
        Shown.SetActive(isVisible);
        if (!isVisible || !isPushOnBackFromLevelDetailUI || isPushedOnBackFromLevelDetailUI)
            return;
        if (!EquipedRolesComponent.isBackToChoose)
            return;
        // A failed roll leaves the flag unset, so a later Init may roll again.
        if (PushOnBackFromLevelDetailUIProbility >= Chance.Range(0, (int)PercentRange))
        {
            showPcakageUI();
            isPushedOnBackFromLevelDetailUI = true;
        }
    }

    private bool IsVisible()
    {
        bool isOwned = ItemManager.instance.GetItem(PackageID).Count > 0;
        // The time-limited bundle has no group to complete, so ownership and channel decide: in
        // channel 12 it shows only while the flag is true. The five group packages also need
        // something left to unlock. Other ids stay visible even when owned.
        return PackageID switch
        {
            (int)ItemIDCustom.TimeLimitedPackage => !isOwned
                && (
                    DataController.instance.isblockTimeLimitedPackageInUUC
                    || (int)GameDataManager.getCurrentChannel() != NoBundleChannel
                ),
            (int)ItemIDCustom.RolePackage
            or (int)ItemIDCustom.PetPackage
            or (int)ItemIDCustom.RiderPackage
            or (int)ItemIDCustom.WeaponPackage
            or (int)ItemIDCustom.FlyEquipmentPackage => !isOwned
                && PackageManager.IsGroupIncomplete(PackageID),
            _ => true,
        };
    }
}
