/*
 * Runs the fight with the current monster and decides which of three pages is shown: the fight, a
 * waiting chest or the countdown to the next monster. Life, the monster's position in the list and
 * the time of the last chest are saved, and RefreshPage works out the page from them, so a restart
 * resumes where the player stopped. OnClickHitButton lowers the life; at zero the chest waits
 * until ShowRewardOpenAnim opens it and the reward panel calls OnGetRewardCallBack, which moves on
 * to the next monster. RefreshMonsterData must run before RefreshPage, which reads the monster it
 * loads.
 */
using System.Globalization;

namespace LaneRunner.Game.Meta.Activities;

/// <summary>
/// The hit-the-monster game: every hit of the hammer takes life from the monster and throws a coin; a beaten
/// monster leaves a chest, and the next one of the list comes after its wait.
/// </summary>
public sealed partial class HitMonsterUI : IptvPanel
{
    public const string NormalClip = "Normal";
    public const string HitClip = "Hit";

    /// <summary>The clip of every other animation of the game that a hit starts over.</summary>
    public const string PlayClip = "Play";

    /// <summary>The coin's spin as it flies to the counter.</summary>
    public const string SpinClip = "Spin";

    private const string CurrentLifeKey = "CURRENT_MONSTERHP";
    private const string FirstOpeningKey = "FIRST_HITMONSTER";
    private const string MonsterIndexKey = "HITMONSTER_INDEX";
    private const float DefaultLife = 100;
    private const float ChestOpenSeconds = 1;

    public static HitMonsterUI? instance;

    public Slider m_SliderProgress;
    public Label textProgress;

    public Image imgReward;
    public string m_RewardNormalName = "LevelPicBag";
    public string m_RewardOpenName = "LevelPicVIP02";
    public Vector3 m_RewardImagePos = new(231, -25, 0);
    public ClipPlayer DT_Reward;

    public Image imgMonster;
    public Image imgQuestionMark;
    public ClipPlayer m_MonsterAnim;
    public SceneObject objMonsterInfo;
    public Label textMonsterName;
    public Image imgQuality;
    public ClipPlayer m_MonsterShakeAnim;
    public Image imgHitEffect;
    public ClipPlayer m_HitEffectAnim;

    public SceneObject objHammer;
    public SceneObject objHitHammer;
    public ClipPlayer m_HammerHitAnim;
    public Image imgHitBtn;

    public List<MonsterAttr> m_MonsterAttrs = [];
    public float m_Attack = 1;
    public float m_InjuredTime = 3;
    public int cur_MonterIndex;
    public MonsterAttr cur_MonsterAttr = new();
    /// <summary>
    /// The hurt picture is showing; each hit that does not kill sets it, and UpdateInjured clears
    /// it.
    /// </summary>
    public bool Is_Injured;
    public bool Is_CDing;
    /// <summary>
    /// A beaten monster's chest is waiting to be taken. It blocks hits, talk and the preview, and
    /// it is the condition for opening the chest.
    /// </summary>
    public bool Is_Anim;
    public float i_Injured;

    private bool isOpeningChest;

    public static void Show()
    {
        UIManager.instance.ShowPanel(UIPanelNames.HitMonsterUI, UIManager.instance.GetTopPanelZ() + 1000);
        // The saved life is kept here, so that reopening the panel does not heal the monster.
        instance!.RefreshMonsterData(false);
        instance.RefreshPage();
    }

    /// <summary>The current monster's life, as saved.</summary>
    public static float CurrentLife
    {
        get => PlayerUtils.GetFloat(CurrentLifeKey, DefaultLife);
        private set => PlayerUtils.Save(CurrentLifeKey, value);
    }

    protected override void OnWake()
    {
        instance = this;
        GameEventDispatcher.addListener(ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG, onItemCountChange);
    }

    protected override void OnDestroy()
    {
        // Undoes the registration of OnWake, so that the dispatcher does not go on calling a
        // destroyed panel.
        GameEventDispatcher.removeListener(
            ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG,
            onItemCountChange
        );
        if (instance == this)
            instance = null;
    }

    protected override void OnUpdate()
    {
        UpdateInjured();
        UpdateCDCountDown();
        UpdateRollCoinNums();
        UpdateMonsterTalk();
    }

    public void onItemCountChange(object? sender, GameEvent gameEvent)
    {
        if (gameEvent is ItemCountChangeEvent { itemId: ItemID.Coin })
            curCoinNum = CoinCount;
    }

    /// <summary>Takes the monster at the saved position; with the change flag it comes at full life.</summary>
    public void RefreshMonsterData(bool isChange)
    {
        cur_MonterIndex = PlayerUtils.GetInt(MonsterIndexKey);
        // The saved position has to lie inside the list, or the indexer throws;
        // OnGetRewardCallBack wraps it to 0 after the last monster.
        cur_MonsterAttr = m_MonsterAttrs[cur_MonterIndex];
        if (isChange)
            CurrentLife = cur_MonsterAttr.m_MonsterHP;
    }

    public void RefreshPage()
    {
        // A chest whose opening was cut short by closing the game opens again.
        isOpeningChest = false;
        ResetCombo();
        objMonsterTalk.SetActive(false);
        ImageUtil.SetSprite(imgReward, m_RewardNormalName);
        imgReward.Owner.LocalPosition = m_RewardImagePos;
        imgReward.Owner.LocalScale = Vector3.One;
        InitCoinsNum();
        ReadyHammer();

        // The cases are tried in order: first opening, waiting chest, running wait, fight. The
        // chest comes before the wait because a kill does not save a new time, so a wait counted
        // from the previous chest could otherwise hide it. With a wait of 60 seconds, a chest
        // taken 20 seconds ago gives the countdown, and one taken 61 seconds ago gives the fight.
        if (PlayerUtils.GetInt(FirstOpeningKey) == 0)
        {
            // No life has been saved yet, so the monster's own full life replaces the general
            // default.
            CurrentLife = cur_MonsterAttr.m_MonsterHP;
            PlayerUtils.Save(FirstOpeningKey, 1);
            ShowFight();
        }
        else if (CurrentLife <= 0)
        {
            ShowChest();
            return;
        }
        else if (SecondsSinceKill() < cur_MonsterAttr.GetCDTime())
        {
            ShowCountdown();
            return;
        }
        else
        {
            Is_CDing = false;
            ShowFight();
        }

        ShowLife(CurrentLife);
        imgMonster.Owner.SetActive(true);
        imgQuestionMark.Owner.SetActive(false);
        ShowNameAndBadge(true);
    }

    /// <summary>The hit button.</summary>
    public void OnClickHitButton()
    {
        if (Is_CDing || Is_Anim)
            return;

        PlaySound(static music => music.m_HitMonster);
        // The new life is saved at once, so closing the game in mid-fight loses no hit. It may
        // fall below zero for a moment: 0.5 less an attack of 1 gives -0.5, which the kill below
        // sets to 0.
        float life = CurrentLife - m_Attack;
        CurrentLife = life;
        ThrowCoin();
        // ShowCombo reads the raised count, so this comes first; a killing hit clears it again.
        m_ComboNum++;
        SwingHammer();
        ShowTalk();
        PlaySound(static music => music.m_MonsterSound);
        m_MonsterShakeAnim.Restart(PlayClip);

        if (life > 0)
        {
            ShowLife(life);
            ShowMonsterPicture(cur_MonsterAttr.InjuredImage, cur_MonsterAttr.m_InjuredImageSize);
            Is_Injured = true;
            i_Injured = 0;
            ShowCombo();
            return;
        }

        m_SliderProgress.Value = 0;
        // The saved zero is what makes RefreshPage show the chest again after a restart. The time
        // of the kill is not saved here: the wait starts only when the chest is taken.
        CurrentLife = 0;
        textProgress.Text = "0/" + NumberText.Of(cur_MonsterAttr.m_MonsterHP);
        objHitContent.SetActive(false);
        DT_Reward.Restart(PlayClip);
        Is_Anim = true;
        ResetCombo();
        ShowNameAndBadge(false);
        // ShowTalk has switched the talk on earlier in this same hit, so it has to be hidden after
        // that call.
        objMonsterTalk.SetActive(false);
    }

    /// <summary>The chest, while one waits: it opens, and a second later shows what it holds.</summary>
    public void ShowRewardOpenAnim()
    {
        // A tap before the kill, or a second tap while it opens, must not pay again.
        if (!Is_Anim || isOpeningChest)
            return;
        // Set before the routine starts, because the panel with the reward appears only after the
        // delay and further taps can arrive until then.
        isOpeningChest = true;
        StartRoutine(OpenChest());
    }

    /// <summary>What the current monster's chest holds, while no chest waits.</summary>
    public void ShowRewardPreView()
    {
        if (!Is_Anim)
            HitMonsterRewardUI.Show(cur_MonsterAttr.Reward, null, true);
    }

    /// <summary>
    /// Runs once the reward has been paid. The time, the position and the new monster's full life
    /// must all be in place before RefreshPage: with the old life of 0 it would show the chest
    /// again, and with the old time it could skip the wait.
    /// </summary>
    public void OnGetRewardCallBack()
    {
        PlayerUtils.Save(LastKillKey, Clock.Now.ToString(DateForm, CultureInfo.InvariantCulture));
        int next = cur_MonterIndex + 1;
        // With three monsters, position 0 leads to 1 and position 2 leads back to 0.
        PlayerUtils.Save(MonsterIndexKey, next < m_MonsterAttrs.Count ? next : 0);
        RefreshMonsterData(true);
        RefreshPage();
        Is_Anim = false;
    }

    /// <summary>
    /// The panel is hidden and not destroyed, so instance and the fields survive; the next Show
    /// reads the saved data again.
    /// </summary>
    public void OnClose() => UIManager.instance.HidePanel(UIPanelNames.HitMonsterUI, isDestroy: false);

    public override void Cancel()
    {
        base.Cancel();
        OnClose();
    }

    private IEnumerator<Wait> OpenChest()
    {
        ImageUtil.SetSprite(imgReward, m_RewardOpenName);
        yield return Wait.Seconds(ChestOpenSeconds);
        // Cleared before the reward panel opens: if the player closes that panel without taking
        // the reward, Is_Anim is still set and another tap can open the chest again.
        isOpeningChest = false;
        HitMonsterRewardUI.Show(cur_MonsterAttr.Reward, OnGetRewardCallBack, false);
    }

    private void ShowFight()
    {
        objCDContent.SetActive(false);
        objHitContent.SetActive(true);
        objMonsterInfo.SetActive(true);
        objHammer.SetActive(true);
        ShowMonsterPicture(cur_MonsterAttr.NormalImage, cur_MonsterAttr.m_NormalImageSize);
    }

    private void ShowChest()
    {
        objHitContent.SetActive(false);
        objCDContent.SetActive(false);
        objMonsterInfo.SetActive(false);
        DT_Reward.Restart(PlayClip);
        // After a restart the chest still waits to be opened.
        Is_Anim = true;
        ShowNameAndBadge(true);
        imgQuestionMark.Owner.SetActive(false);
    }

    /// <summary>
    /// RefreshPage has just readied the hammer and started the monster's idle clip, so both are
    /// undone here. The coming monster's picture is loaded but hidden behind the question mark.
    /// </summary>
    private void ShowCountdown()
    {
        Is_CDing = true;
        objCDContent.SetActive(true);
        objHitContent.SetActive(true);
        objMonsterInfo.SetActive(false);
        objHammer.SetActive(false);
        m_SliderProgress.Value = 0;
        textProgress.Text = "0/0";
        ShowMonsterPicture(cur_MonsterAttr.NormalImage, cur_MonsterAttr.m_NormalImageSize);
        m_MonsterAnim.Stop();
        imgMonster.Owner.SetActive(false);
        ShowNameAndBadge(false);
        imgQuestionMark.Owner.SetActive(true);
        // Written at once, since the regular update would leave the old text standing until its
        // first gap has passed.
        WriteCountdown();
    }

    private void ShowLife(float life)
    {
        // The bar takes a fraction of full life: 25 of 50 gives 0.5. The monster's full life must
        // therefore be above zero.
        m_SliderProgress.Value = life / cur_MonsterAttr.m_MonsterHP;
        textProgress.Text = NumberText.Of(life) + "/" + NumberText.Of(cur_MonsterAttr.m_MonsterHP);
    }

    private void ShowNameAndBadge(bool isShown)
    {
        textMonsterName.Text = cur_MonsterAttr.Name;
        textMonsterName.Owner.SetActive(isShown);
        ImageUtil.SetSprite(imgQuality, cur_MonsterAttr.QualityImage);
        imgQuality.Owner.SetActive(isShown);
    }

    private void ShowMonsterPicture(string sprite, Vector2 size)
    {
        ImageUtil.SetSprite(imgMonster, sprite);
        imgMonster.Require<CanvasRect>().Size = size;
    }

    private void ReadyHammer()
    {
        objHammer.SetActive(true);
        objHitHammer.SetActive(false);
        m_MonsterAnim.Stop();
        m_MonsterAnim.Play(NormalClip);
    }

    private void SwingHammer()
    {
        objHammer.SetActive(false);
        objHitHammer.SetActive(true);
        m_HammerHitAnim.Restart(PlayClip);
        m_MonsterAnim.Restart(HitClip);
        // Queued behind the hit clip, so the monster returns to its idle motion by itself.
        m_MonsterAnim.PlayQueued(NormalClip);
        imgHitEffect.Owner.SetActive(true);
        m_HitEffectAnim.Restart(PlayClip);
    }

    /// <summary>
    /// The clip name is read through a function, so that it is looked up only when a music manager
    /// exists; without one, null is passed on.
    /// </summary>
    private static void PlaySound(Func<MusicManager, string> key) =>
        MusicManager.PlayOneShotUI(MusicManager.instance.OrNull() is { } music ? key(music) : null);
}
