namespace LaneRunner.Game.UI.Menus;

/// <summary>
/// The result of a level or an endless level, after a win and after a loss alike: its look follows the stars
/// that the result earns, not how the run ended. It banks the run, settles the level, shows the stars, score and
/// drops, offers one thing beside its skill preview, and leads back through the loading screen.
/// </summary>
public sealed partial class LevelSuccessUI : IptvPanel
{
    private const int ForcedVideoLevel = 5;
    private const int ForcedVideoPosition = 3;
    private const int LastMapLevel = 30;
    private const int EndlessGameMode = 2;
    private const string FxChild = "FX";
    private const int SuitRole = 105;
    private const int SuitWeapon = 1105;

    public static LevelSuccessUI? instance;

    public Button RestartButton;
    public Button CloseButton;
    public Button NextLevelButton;
    public Button ActivetyButton;
    public Button BuyButton;
    public SceneObject objBuyButton;
    public Button OnFullUpgradeButton;
    public SceneObject objFullUpgradeButton;
    public List<ShowItemCount> DropItemsObject = [];
    public SkillPreviewControl? skillPreviewControl;
    public ShowNumberWithPicComponent showNumber;
    public Image img_successOrFailed;
    public string successSpriteName = "";
    public string failedSpriteName = "";
    public List<SceneObject> successLevelStars = [];
    public List<SceneObject> failedLevelStars = [];
    public int ResultNum;
    public int starNum;
    public PushResult? push;
    public ModelLevelMessage? levelMessage;
    public SceneObject obj_dropItems;
    public Label t_failedDes;
    public int m_itemID;
    public SkillShowType m_ShowType;
    public string titleName = "";
    public string pushRoleString = "";
    public string pushPetString = "";
    public string pushRiderString = "";
    public string pushWeaponString = "";
    public Vector3 MiddleButtonPos;

    /// <summary>
    /// The endless road has no stars and no level: its result says so in the title and the picture, and shows no
    /// stars.
    /// </summary>
    public Label resultTitle;

    /// <summary>A won level's title, over its trophy.</summary>
    public string clearedTitle = "";

    /// <summary>A lost level's title, over its broken heart.</summary>
    public string failedTitle = "";
    public string endlessTitle = "";
    public string endlessSpriteName = "";

    /// <summary>Behind the result's picture: the sunny halo of a won level, and the cool glow of any other end.</summary>
    public SceneObject wonGlow;
    public SceneObject lostGlow;
    public SceneObject starsGroup;

    /// <summary>The name of the offered thing, where the layout shows it.</summary>
    public Label? titleLabel;

    /// <summary>The offered thing's picture, on the stage beneath its preview.</summary>
    public Image? offerIcon;

    /// <summary>The holder of the offer, hidden when nothing can be offered.</summary>
    public SceneObject? offerGroup;

    public PayCostTip BuyCost;
    public PayCostTip FullUpgradeCost;

    /// <summary>Opens and fills the screen; the only way in. A level world opened on its own has no menus to show it.</summary>
    public static void Show(int resultNum)
    {
        UIManager.instance.OrNull()?.ShowPanel(UIPanelNames.LevelSuccessUI, 0);
        if (instance.OrNull() is not { } screen)
            return;

        screen.ResultNum = resultNum;
        screen.RefreshPage();
        screen.RefreshPushPreview();
    }

    protected override void OnWake() => instance = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        CloseButton.Clicked.Add(OnCloseButtonClicked);
        NextLevelButton.Clicked.Add(OnNextLevelButtonClicked);
        RestartButton.Clicked.Add(OnRestartButtonClicked);
        ActivetyButton.Clicked.Add(OnActivetyButtonClicked);
        OnFullUpgradeButton.Clicked.Add(OnClickOneKeyUpgrade);
        BuyButton.Clicked.Add(OnClickBuyItem);
        GameEventDispatcher.addListener(ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG, OnItemCountChanged);
        if (ModelLevelManager.Instance.getModelLevelMessage()?.levelID == ForcedVideoLevel)
            IosFreeVideoManager.PlayVideo(ForcedVideoPosition, 0, 0, null, null);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CloseButton.Clicked.Remove(OnCloseButtonClicked);
        NextLevelButton.Clicked.Remove(OnNextLevelButtonClicked);
        RestartButton.Clicked.Remove(OnRestartButtonClicked);
        ActivetyButton.Clicked.Remove(OnActivetyButtonClicked);
        OnFullUpgradeButton.Clicked.Remove(OnClickOneKeyUpgrade);
        BuyButton.Clicked.Remove(OnClickBuyItem);
        GameEventDispatcher.removeListener(
            ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG,
            OnItemCountChanged
        );
        foreach (SceneObject star in successLevelStars)
            star.Find(FxChild)?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (skillPreviewControl is not null)
            SkillPreviewManager.instance.OrNull()?.DestroySkillPreview();
        if (instance == this)
            instance = null;
    }

    /// <summary>The preview's sounds play only while this screen is on top.</summary>
    protected override void OnUpdate()
    {
        if (skillPreviewControl.OrNull() is not { } preview)
            return;

        bool isOnTop = UIManager.instance.GetTopPanel() == Owner;
        if (preview._skillPreviewAudio is { } audio)
            audio.IsEnabled = isOnTop;
        foreach (
            SceneObject? holder in (SceneObject?[])[preview.bulletAudiosParent, preview.monsterAudiosParent]
        )
        {
            foreach (SoundSource source in holder?.GetAllInChildren<SoundSource>() ?? [])
                source.IsEnabled = isOnTop;
        }
    }

    /// <summary>Banks the run, settles the level and shows the look that the stars earn.</summary>
    private void RefreshPage()
    {
        GameRunTargetUI.getCollectionOnGame();
        ModelLevelManager levels = ModelLevelManager.Instance;
        levelMessage = levels.getModelLevelMessage();
        starNum = levelMessage?.getResultStarNum(ResultNum) ?? 0;
        GameOverMessage? result = levels.gameOverAndGetReward(
            ResultNum,
            isNormal: true,
            isSuccess: starNum > 0
        );
        bool isWin = starNum >= 1;
        bool isEndless = GameDataManager.getVali(G_DataType.Game_Mode) == EndlessGameMode;
        ImageUtil.SetSprite(
            img_successOrFailed,
            isEndless ? endlessSpriteName
                : isWin ? successSpriteName
                : failedSpriteName
        );
        resultTitle.Text =
            isEndless ? endlessTitle
            : isWin ? clearedTitle
            : failedTitle;
        starsGroup.SetActive(!isEndless);
        wonGlow.SetActive(isWin && !isEndless);
        lostGlow.SetActive(!wonGlow.IsActiveSelf);
        NextLevelButton.Owner.Parent!.SetActive(
            isWin && GameDataManager.getVali(G_DataType.Game_Level) != LastMapLevel
        );
        RestartButton.Owner.Parent!.SetActive(!isWin);
        VelmoraManager.Instance.logSender.sendPlayLog(isWin);
        obj_dropItems.SetActive(isWin);
        t_failedDes.Owner.SetActive(!isWin);
        if (isWin)
        {
            GameDataManager.setVal(G_DataType.Game_Star, result?.starNumber ?? starNum);
            ShowDrops(result?.rewardItems ?? []);
        }

        ShowStars();
        // With the bonuses, as the HUD counted it.
        showNumber.ShowNum((int)AdditionManager.instance.CalcScoreResult(DynamicData.RunScore));
        LayoutActivityButton();
    }

    /// <summary>The coins first, then up to three rewards; the cells beyond them are hidden.</summary>
    private void ShowDrops(List<Item> rewards) => ShowDropCells(DropItemsObject, rewards);

    internal static void ShowDropCells(List<ShowItemCount> cells, List<Item> rewards)
    {
        for (int i = 0; i < cells.Count; i++)
        {
            (int id, int count) =
                i == 0 ? ((int)ItemID.Coin, GameDataManager.getVali(G_DataType.Coin_Collection))
                : i - 1 < rewards.Count ? (rewards[i - 1].itemId, rewards[i - 1].Count)
                : (-1, 0);
            cells[i].Owner.SetActive(id != -1);
            if (id != -1)
                cells[i].ShowItem(id, 0, count, "", false);
        }
    }

    private void ShowStars()
    {
        bool isWin = starNum >= 1;
        foreach (SceneObject star in failedLevelStars)
            star.SetActive(!isWin);
        for (int i = 0; i < successLevelStars.Count; i++)
            successLevelStars[i].SetActive(isWin && i < starNum);
    }

    /// <summary>With the package manager there, the activity button goes and the two ways out move in.</summary>
    private void LayoutActivityButton()
    {
        if (PackageManager.instance is null)
            return;

        ActivetyButton.Owner.SetActive(false);
        RestartButton.Owner.Parent!.LocalPosition = MiddleButtonPos;
        NextLevelButton.Owner.Parent!.LocalPosition = MiddleButtonPos;
    }

    /// <summary>Role 105 and weapon 1105 belong together: owning one brings the other.</summary>
    internal static void OnItemCountChanged(object? sender, GameEvent gameEvent)
    {
        if (gameEvent is not ItemCountChangeEvent change)
            return;

        ItemManager items = ItemManager.instance;
        if ((int)change.itemId == SuitWeapon && items.GetItem(SuitRole).Count < 1)
            items.AddItem(SuitRole, 1);
        else if ((int)change.itemId == SuitRole && items.GetItem(SuitWeapon).Count < 1)
            items.AddItem(SuitWeapon, 1);
    }
}
