/*
 * Draws one loadout slot and answers its tap. Refresh picks between an item's icon and the
 * blinking picture, and runs on start and again when the package of the slot's kind arrives. The
 * slot takes what is worn from EquipKinds and keeps only a possible override, the blink tween and
 * its step counter. A tap follows FunctionType: it either hides the pre-battle screen and opens
 * the kind's own, or opens the pick list. Event and button handlers are attached only while the
 * slot is enabled.
 */
namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// A loadout slot of the level detail screen: the worn role, pet, mount or weapon, or a blinking invitation to get
/// one. A tap goes to the kind's screen or opens its pick list.
/// </summary>
public sealed class EquipedRolesComponent : Script
{
    private const string PageName = "关卡详情界面";

    /// <summary>Set once a slot has sent the player to a kind's screen; from then on the role screen's close starts.</summary>
    public static bool isBackToChoose;

    /// <summary>
    /// The kind whose slot last left through BackToChoose. It is shared by all slots and is written
    /// before the kind's screen opens.
    /// </summary>
    public static EquipType EquipFrom;

    public EquipedRolesComponetsFunction FunctionType;
    public EquipType type;
    public Button GetButton;
    public Image RoleIcon;
    public Image GetImage;
    public float TweenDelay = 1;
    public float TweenDuration = 1;
    public float TweenFadeToValue = 0.2f;
    public Ease TweenEase = Ease.InOutSine;

    /// <summary>An item to show in place of the worn one; -1 for the worn one.</summary>
    public int OverrideID = -1;

    /// <summary>
    /// Stays null until the slot first has nothing to show; from then on the same tween is paused
    /// and resumed.
    /// </summary>
    public ValueTween<float>? tween;
    /// <summary>
    /// Counts the finished steps of the blink. Its parity separates the fade out from the fade
    /// back.
    /// </summary>
    public int i;

    /// <summary>
    /// On the first enable the tween is still null, because Refresh runs only in OnStart. Later
    /// enables resume what OnDisable paused.
    /// </summary>
    protected override void OnEnable()
    {
        PackageManager.instance.OnGetPackage += OnGetPackage;
        GetButton.Clicked.Add(OnButtonClicked);
        tween?.Play();
    }

    protected override void OnDisable()
    {
        PackageManager.instance.OnGetPackage -= OnGetPackage;
        GetButton.Clicked.Remove(OnButtonClicked);
        tween?.Pause();
    }

    protected override void OnDestroy() => tween?.Kill();

    protected override void OnStart() => Refresh();

    /// <summary>
    /// The override wins over the worn item: with OverrideID 12 the slot shows item 12 whatever the
    /// manager says. Only when both are -1 does the invitation appear.
    /// </summary>
    public void Refresh()
    {
        int itemId = OverrideID != -1 ? OverrideID : EquipKinds.Current(type);
        if (itemId != -1)
        {
            GetImage.Owner.SetActive(false);
            RoleIcon.Owner.SetActive(true);
            GameHelper.SetSpriteCustom(RoleIcon, ItemManager.instance.GetItem(itemId).spriteName);
            return;
        }

        RoleIcon.Owner.SetActive(false);
        GetImage.Owner.SetActive(true);
        // Starting again from 0 puts the next pause two steps ahead.
        i = 0;
        Blink();
    }

    /// <summary>
    /// Shows an item only if its tag names this slot's kind; a package's tag gives null, which
    /// equals no kind. Only the picture changes, so a later Refresh draws from OverrideID or the
    /// worn id again.
    /// </summary>
    public void RefreshEquip(int itemId)
    {
        Item item = ItemManager.instance.GetItem(itemId);
        if (EquipKinds.OfTag(item.tag) != type)
            return;

        GetImage.Owner.SetActive(false);
        RoleIcon.Owner.SetActive(true);
        GameHelper.SetSpriteCustom(RoleIcon, item.spriteName);
    }

    public void OnButtonClicked()
    {
        if (FunctionType == EquipedRolesComponetsFunction.返回界面选择)
            BackToChoose();
        else
            ShowEquipList();
    }

    public void BackToChoose()
    {
        isBackToChoose = true;
        UIManager.instance.HidePanel(UIPanelNames.FightPrepareUI, isDestroy: false);
        EquipFrom = type;
        (string button, string panel)? screen = type switch
        {
            EquipType.role => ("人物按钮", UIPanelNames.RoleUI),
            EquipType.pet => ("宠物按钮", UIPanelNames.PetUI),
            EquipType.rider => ("坐骑按钮", UIPanelNames.RiderUI),
            EquipType.weapon => ("武器按钮", UIPanelNames.WeaponUI),
            _ => null,
        };
        if (screen is not { } open)
            return;

        VelmoraManager.instance.logSender.SendPageLog(false, PageName, open.button, "");
        UIManager.instance.ShowPanel(open.panel, 0);
    }

    public void ShowEquipList()
    {
        // While the list's tween is playing the tap is dropped, before it is logged or opens
        // anything.
        if (EquipIconsList.playingTween is { IsPlaying: true })
            return;

        string? button = type switch
        {
            EquipType.role => "人物按钮",
            EquipType.pet => "宠物按钮",
            EquipType.rider => "坐骑按钮",
            EquipType.weapon => "武器按钮",
            _ => null,
        };
        if (button is not null)
            VelmoraManager.instance.logSender.SendPageLog(false, PageName, button, "");
        EquipIconsListUI.Show(type);
    }

    /// <summary>Fades the invitation in and out, with a pause after every second step.</summary>
    private void Blink()
    {
        // Reusing the tween keeps a single callback on the image. A second one would also advance
        // i and upset the parity.
        if (tween is not null)
        {
            tween.Play();
            return;
        }

        tween = GetImage
            .TweenAlpha(TweenFadeToValue, TweenDuration)
            .Eased(TweenEase)
            .Looping(LoopStyle.BackAndForth);
        ValueTween<float> blink = tween;
        blink.AfterEachLoop(() =>
        {
            // The first step ends with i at 0, so it becomes 1 and the fade back follows at once.
            // The second ends with i at 1, so the blink rests there for TweenDelay. With the
            // default values that is 1 second out, 1 back and 1 of rest.
            bool wasOdd = i % 2 == 1;
            i++;
            if (!wasOdd)
                return;

            blink.Pause();
            CallAfter(TweenDelay, blink.Play);
        });
    }

    private void OnGetPackage(int packageId, bool isTimeLimited)
    {
        if (packageId != EquipKinds.Package(type))
            return;

        // Dropping the override lets Refresh show the item worn now.
        OverrideID = -1;
        Refresh();
    }
}
