/*
 * Offers one package, chosen by InitPackage, as a strip with a buy button. Its listeners last from
 * wake to destruction, so a hidden strip still hears events. A grant of the package merely hides
 * it, while an item change that completes the group destroys it.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>The package strip of the equipment list. It goes when its package's group is complete.</summary>
public sealed class HorizontalPackagePush : Script
{
    private const string PicturePrefix = "v4_horPackage";

    public Button BuyButton;
    public Image HoriPackageImage;
    public List<Sprite> HoriPackageSprites = [];

    /// <summary>The buy button's place for the role package, and for the others.</summary>
    public Vector2[] BuyButtonPos = [Vector2.Zero, Vector2.Zero];
    public GiftPackageConfig? config;

    protected override void OnWake()
    {
        BuyButton.Clicked.Add(OnBuy);
        GameEventDispatcher.addListener(ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG, OnItemCountChanged);
        PackageManager.instance.OnGetPackage += OnGetPackage;
    }

    protected override void OnDestroy()
    {
        BuyButton.Clicked.Remove(OnBuy);
        GameEventDispatcher.removeListener(
            ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG,
            OnItemCountChanged
        );
        PackageManager.instance.OnGetPackage -= OnGetPackage;
    }

    public void InitPackage(int pacakgeID)
    {
        // An unknown id leaves config null: the price tip then gets -1 and the buy button does
        // nothing.
        config = PackageManager.instance.getPackageConfig(pacakgeID);
        string pictureName = PicturePrefix + NumberText.Of(pacakgeID);
        // Package 132 looks for a sprite named v4_horPackage132; without a match the present
        // picture stays.
        if (HoriPackageSprites.FirstOrDefault(sprite => sprite.Name == pictureName) is { } picture)
            HoriPackageImage.Sprite = picture;
        int place = pacakgeID == (int)ItemIDCustom.RolePackage ? 0 : 1;
        BuyButton.Owner.Require<CanvasRect>().AnchoredPosition = BuyButtonPos[place];
        BuyButton.Owner.Require<PayCostTip>().setPayCost(config?.getPayConfigIDUnlock() ?? -1, isGift: false);
    }

    public void Hide() => Owner.SetActive(false);

    private void OnBuy()
    {
        if (config is not null)
            GameHelper.dealPay(config, DealReason.Unlock, PayPosCustom.关前推送界面, Hide);
    }

    private void OnItemCountChanged(object? sender, GameEvent changed)
    {
        if (config is null || changed is not ItemCountChangeEvent count)
            return;
        // An item of a kind no package sells gives null here, which never equals the config, so
        // the whole group is checked only for items of this package's kind.
        if (PackageManager.instance.getItemInWitchPackage((int)count.itemId) == config && config.isGet())
            Owner.DestroyNow();
    }

    private void OnGetPackage(int packageId, bool isTimeLimited)
    {
        // A time-limited grant hides the strip as well. With no config the comparison is false.
        if (packageId == config?.itemID)
            Hide();
    }
}
