/*
 * Draws one level button anew each time it is enabled, by comparing its number with the count of
 * passed levels: up to the count is passed, one above is next, and higher is locked. Templates,
 * wanted items and offsets come from the open LevelChooseUI, which in turn is told where the next
 * level's mark and the stars belong. A click goes through the animation lock and the level lock
 * before the map acts on it. OnDisable removes the wanted icons and resets the pulse.
 */
namespace LaneRunner.Game.UI.Menus;

/// <summary>
/// A level's button on the map. Each time it shows, it draws itself from the level data: number, lock, the
/// flag of the next or a passed level, its stars, its boss and a pulsing flag when it can drop a wanted item.
/// </summary>
public sealed class LevelUIItem : Button
{
    public const string NextLevelFlag = "xg_beikeguan2";
    public const string PassedLevelFlag = "xg_beikekai";

    private const int LastMapLevel = 30;
    private const float PulseSeconds = 1f;

    public int LevelIndex;
    public SceneObject LevelCollectableFlag;
    public Label LevelIndexText;
    public Image LatestFlag;
    public SceneObject BStartRoot;
    public CanvasRect FStarRoot;
    public List<CanvasRect> Stars = [];
    public CanvasRect LockArea;
    public SceneObject transBossModelFather;
    public SceneObject? m_BossModel;

    public bool isUnlocked;
    public int UnlockedMaxLevel = -1;
    /// <summary>
    /// These icons hang under the button's parent and do not vanish with the button, so OnDisable
    /// has to destroy them.
    /// </summary>
    public List<SceneObject> CollectItemIconObjs = [];

    /// <summary>Made with the button; nothing raises it.</summary>
    public event Action<int>? onPointerClicked;

    /// <summary>
    /// Built at the first highlight and reused on later showings.
    /// </summary>
    private ValueTween<Vector3>? ScaleTween;

    protected override void OnEnable()
    {
        base.OnEnable();
        LevelChooseUI? map = LevelChooseUI.instance.OrNull();
        // The map's count comes first so that the buttons agree with the map that shows them.
        // Without a map the item count serves.
        UnlockedMaxLevel = map?.UnlockedMaxLevel ?? ItemManager.instance.GetItem(ItemID.GameLevel).Count;
        LevelIndexText.Text = NumberText.Of(LevelIndex);
        ModelLevelMessage? message = ModelLevelManager.Instance.getModelLevelMessage(LevelIndex);
        // Without level data only the number is updated, and the rest keeps its last look.
        if (message is null)
            return;

        ShowBossModel(message.bossModelId);
        // Comes before the lock check, so a locked level that can drop a wanted item is
        // highlighted too.
        if (map is not null && LevelChooseUI.HightLightCollectItems is { } wanted)
            ShowWanted(map, message, wanted);

        // With 12 levels passed, 13 is the next level and open, and 14 is the first locked one.
        if (LevelIndex > UnlockedMaxLevel + 1)
        {
            LockArea.Owner.SetActive(true);
            FStarRoot.Owner.SetActive(false);
            BStartRoot.SetActive(false);
            LatestFlag.Owner.SetActive(false);
            LevelIndexText.Owner.SetActive(false);
            return;
        }

        isUnlocked = true;
        BStartRoot.SetActive(true);
        FStarRoot.Owner.SetActive(true);
        LevelIndexText.Owner.SetActive(true);
        LockArea.Owner.SetActive(false);
        if (LevelIndex == UnlockedMaxLevel + 1)
        {
            ShowFlag(NextLevelFlag);
            map?.ShowLatestMark(message, Owner.Position);
        }
        if (LevelIndex < UnlockedMaxLevel + 1)
            ShowFlag(PassedLevelFlag);
        if (UnlockedMaxLevel == LastMapLevel)
            ImageUtil.SetSprite(LatestFlag, PassedLevelFlag);

        setStar(message.star, 0);
        // Passes on the world position of the star row, since the map does not share the button's
        // local frame.
        map?.DealChapterStarCount(message, FStarRoot.Owner.Position);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (SceneObject icon in CollectItemIconObjs)
            icon.OrNull()?.Destroy();
        CollectItemIconObjs.Clear();
        // Puts the flag back to its starting scale, so the next showing does not begin in
        // mid-pulse.
        ScaleTween?.Rewind();
    }

    public override void OnPointerClick(PointerEvent pointer) => OnClick();

    /// <summary>A touch or the remote's confirm.</summary>
    public void OnClick()
    {
        VelmoraManager.Instance.logSender.SendPageLog(
            false,
            "关卡选择界面",
            "关卡按钮",
            NumberText.Of(LevelIndex)
        );
        // Checked after the log entry, so refused clicks are recorded as well.
        if (LevelStepManager.instance.OrNull() is { } steps && steps.LockLevelBtn())
            return;

        if (!isUnlocked)
        {
            UIManager.instance.showAlertTip("Level hasn't been unlock");
            return;
        }

        onPointerClicked?.Invoke(LevelIndex);
        LevelChooseUI.instance.OrNull()?.OnLevelButtonsClicked(LevelIndex);
    }

    /// <summary>A copy of the map's boss template for that id, under the button's boss holder.</summary>
    public void ShowBossModel(int bossModelId)
    {
        if (bossModelId < 0 || LevelChooseUI.instance.OrNull() is not { } map)
            return;

        // OnEnable comes here at each showing, so the previous copy must go or models would pile
        // up. An id past the end of the list, or an empty entry, then leaves the holder without a
        // model.
        m_BossModel.OrNull()?.Destroy();
        m_BossModel = null;
        if (
            bossModelId >= map.BossModelTemplates.Count
            || map.BossModelTemplates[bossModelId] is not { } template
        )
            return;

        SceneObject boss = template.Clone(transBossModelFather);
        boss.LocalPosition = Vector3.Zero;
        boss.LocalScale = Vector3.One;
        boss.LocalRotation = Quaternion.Identity;
        // The copy is moved to the UI layer along with the button it belongs to.
        GameHelper.SetLayer(boss, Layer.UI);
        m_BossModel = boss;
    }

    /// <summary>Star picture i shows while i is below the count.</summary>
    public void setStar(int count, int countedStars)
    {
        for (int i = 0; i < Stars.Count; i++)
            Stars[i].Owner.SetActive(i < count);
    }

    private void ShowFlag(string sprite)
    {
        LatestFlag.Owner.SetActive(true);
        ImageUtil.SetSprite(LatestFlag, sprite);
    }

    private void ShowWanted(LevelChooseUI map, ModelLevelMessage message, List<int> wanted)
    {
        // The flag is switched off explicitly, as it may still be on from an earlier showing with
        // other wanted items.
        if (!message.isCanGetItem(wanted))
        {
            LevelCollectableFlag.SetActive(false);
            return;
        }

        LevelCollectableFlag.SetActive(true);
        ScaleTween ??= LevelCollectableFlag
            .TweenScale(map.HighLightScaleStrength, PulseSeconds)
            .Looping(LoopStyle.BackAndForth);
        ScaleTween.Play();
        // An empty list has no first item to picture, so the flag pulses without an icon.
        if (wanted.Count == 0)
            return;

        SceneObject icon = map.HighLightedItemIconTemplate.Clone(Owner.Parent);
        CollectItemIconObjs.Add(icon);
        ImageUtil.SetSprite(icon.Require<Image>(), ItemManager.instance.GetItem(wanted[0]).spriteName);
        icon.LocalScale = Vector3.One;
        // Icon and button share a parent, so the button's local position plus the map's offset
        // places the icon next to it.
        icon.LocalPosition = Owner.LocalPosition + map.HighLightedItemIconOffset;
    }
}
