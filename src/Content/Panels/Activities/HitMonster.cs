/*
 * Lays out the page of the game and stores its parts on HitMonsterUI, which plays the clips and
 * fills the labels. Game gives the panel its monsters and talk, then calls one builder after
 * another, from the back of the picture to the front. Clips find what they animate by the names
 * given to groups and pictures, so a renamed element needs the same name in its clip. FollowShown
 * ties the place of one element to the visibility of another and needs both to exist already.
 */
using LaneRunner.Content.Panels.Cells;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Tweening;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Content.Panels.Activities;

/// <summary>
/// Hit-the-monster: the monster in its arena with the hammer over it, the life bar, the chest it leaves, the
/// coins that every hit throws and the counter they fly to, and the panel of the chest's reward.
/// </summary>
public static partial class HitMonster
{
    /// <summary>
    /// Shared by the arena card and the chest's holder, so that positions in either are measured in
    /// a box of the same size.
    /// </summary>
    private const float ArenaHeight = 640;
    private const float MonsterSize = 280;

    /// <summary>Where the coins start and land, in the arena.</summary>
    private static readonly Vector3 DropPoint = new(0, -180, 0);

    /// <summary>The coin counter's coin, in the arena.</summary>
    private static readonly Vector3 CounterCoin = new(-250, 270, 0);

    public static SceneObject Game()
    {
        HitMonsterUI panel = Panel.Of<HitMonsterUI>();
        Page page = panel.Page("Monster Smash", panel.OnClose);
        page.Currencies.CurrencyLabel(ShowCurrencyCount.CurrencyType.Diamond);
        (panel.m_MonsterAttrs, panel.m_MonsterTalks) = (Monsters(), Talks());

        Image arena = page.Body.Card(672, ArenaHeight).Named("Arena").Inside(Alignment.Top, 0, -80);
        NameRibbon(panel, page.Body);
        Monster(panel, arena);
        Hammer(panel, arena);
        Combo(panel, arena);
        Talk(panel, arena);
        Chest(panel, arena);
        CoinCounter(panel, arena);
        Coins(panel, arena);
        Life(panel, page.Body);
        Button hit = HitArea(panel, page.Body);
        // HitArea has to run first, as it sets objHitContent. The finger is in place while the hit
        // area is hidden, together with the hint about the chest.
        FollowShown(arena.Finger().At(250, -110), panel.objHitContent, whenShown: false);
        return panel.Focusing(hit);
    }

    private static void NameRibbon(HitMonsterUI panel, CanvasRect body)
    {
        Image ribbon = body.Ribbon("", 440, Tone.Purple).Named("NameRibbon").Inside(Alignment.Top, 0, 4);
        // The ribbon is made with an empty text so that it has a caption, and the panel writes the
        // monster's name into that label.
        panel.textMonsterName = ribbon.Caption();
        // The ribbon leaves with the name that it carries.
        FollowShown(ribbon.Box(), panel.textMonsterName.Owner);
        panel.imgQuality = body.Icon("grade_A", 76).Named("Quality").Inside(Alignment.Top, -196, 0);
    }

    /// <summary>
    /// The monster is nested: Shaker holds MonsterBody, which holds the picture. The squash scales
    /// MonsterBody and the shake moves Shaker, so both can play at once without writing to the same
    /// element.
    /// </summary>
    private static void Monster(HitMonsterUI panel, Image arena)
    {
        arena
            .Picture(Art.Frame("rays"), 620, 620)
            .Tinted(Color.Hex(0xFFE58A).WithAlpha(0.45f))
            .Spinning(seconds: 20)
            .At(0, 20)
            .CatchesPointer = false;
        arena.Stage(460).At(0, -210).CatchesPointer = false;

        CanvasRect shaker = arena.Group("Shaker", MonsterSize, MonsterSize).At(0, -50);
        CanvasRect body = shaker.Group("MonsterBody", MonsterSize, MonsterSize);
        panel.imgMonster = body.Picture(Art.Icon("boss"), MonsterSize, MonsterSize).Named("Monster");
        panel.imgMonster.CatchesPointer = false;
        // Key times are fractions of a clip's length: the middle key of the 1.6 second loop falls
        // at 0.8 seconds. The hit starts at once wide and flat (1.18 by 0.78), overshoots to tall
        // and thin, and ends at scale 1, where the loop begins, so the change back to it shows no
        // jump.
        panel.m_MonsterAnim = shaker
            .Owner.Add<ClipPlayer>()
            .Add(
                new Clip(HitMonsterUI.NormalClip, 1.6f, ClipWrap.Loop).Scale(
                    "MonsterBody",
                    (0, 1, 1, 1),
                    (0.5f, 1.05f, 0.95f, 1, Ease.InOutSine),
                    (1, 1, 1, 1, Ease.InOutSine)
                ),
                new Clip(HitMonsterUI.HitClip, 0.3f).Scale(
                    "MonsterBody",
                    (0, 1.18f, 0.78f, 1),
                    (0.5f, 0.92f, 1.1f, 1),
                    (1, 1, 1, 1, Ease.OutBack)
                )
            );
        // The swings shrink from 14 to 12, 8 and 5 units on alternating sides and end at 0, so
        // that the monster does not stay displaced after a hit.
        panel.m_MonsterShakeAnim = arena
            .Owner.Add<ClipPlayer>()
            .Add(
                new Clip(HitMonsterUI.PlayClip, 0.3f).Move(
                    "Shaker",
                    (0, 0, 0, 0),
                    (0.2f, -14, 0, 0),
                    (0.4f, 12, 0, 0),
                    (0.6f, -8, 0, 0),
                    (0.8f, 5, 0, 0),
                    (1, 0, 0, 0)
                )
            );
        panel.imgQuestionMark = arena
            .Picture(Art.Sign("question"), 200, 200)
            .Tinted(Color.Hex(0x8348E2))
            .Named("QuestionMark")
            .At(0, -40)
            .Hidden();
        panel.imgQuestionMark.Breathing();

        CanvasRect burst = arena.Group("HitEffect", 240, 240).At(30, 40);
        panel.imgHitEffect = burst.Picture(Art.Icon("sparkle"), 200, 200).Named("Burst").Hidden();
        panel.imgHitEffect.CatchesPointer = false;
        // The player sits on the HitEffect group, not on the burst that its Show keys switch on
        // and off. The burst grows for the whole 0.35 seconds, keeps full alpha for the first half
        // and then fades; the last key hides it again, as it was built.
        panel.m_HitEffectAnim = burst
            .Owner.Add<ClipPlayer>()
            .Add(
                new Clip(HitMonsterUI.PlayClip, 0.35f)
                    .Scale("Burst", (0, 0.3f, 0.3f, 1), (0.4f, 1.3f, 1.3f, 1), (1, 1.6f, 1.6f, 1))
                    .Drive("Burst", ClipProperty.Alpha, (0, 1), (0.5f, 1), (1, 0))
                    .Show("Burst", (0, true), (1, false))
            );
    }

    /// <summary>
    /// Two hammers share one spot: Idle rests there and Swing does the blow. The player is on their
    /// parent, which stays active while the clip switches the children.
    /// </summary>
    private static void Hammer(HitMonsterUI panel, Image arena)
    {
        CanvasRect hammers = arena.Group("Hammers", 200, 200).At(150, 80);
        Image idle = hammers.Icon("hammer", 170).Named("Idle").Tilted(-30);
        idle.CatchesPointer = false;
        panel.objHammer = idle.Owner;
        CanvasRect swing = hammers.Group("Swing", 200, 200);
        swing.Icon("hammer", 170).Named("SwingHead").CatchesPointer = false;
        panel.objHitHammer = swing.Owner;
        // Starts off, the state in which the clip also leaves it.
        swing.Owner.SetActive(false);
        // The blow turns from -30 to 60 degrees in about 0.13 seconds (0.45 of 0.28) and goes back
        // to -30, the tilt of the idle hammer, so the exchange at the end is not seen. The two
        // Show tracks are mirror images; changing one without the other would show both hammers or
        // none.
        panel.m_HammerHitAnim = hammers
            .Owner.Add<ClipPlayer>()
            .Add(
                new Clip(HitMonsterUI.PlayClip, 0.28f)
                    .Turn(
                        "Swing",
                        (0, 0, 0, -30),
                        (0.45f, 0, 0, 60, Ease.InQuad),
                        (1, 0, 0, -30, Ease.OutQuad)
                    )
                    .Show("Swing", (0, true), (1, false))
                    .Show("Idle", (0, false), (1, true))
            );
    }

    private static void Combo(HitMonsterUI panel, Image arena)
    {
        CanvasRect combo = arena.Group("Combo", 220, 120).At(200, 230);
        panel.objCombo = combo.Owner;
        CanvasRect count = combo.Group("ComboCount", 220, 80).At(0, 14);
        panel.textComboNum = count
            .Text("", TextStyle.Banner with { Size = 64 })
            .Named("ComboNum")
            .Sized(220, 80);
        combo.Text("COMBO", TextStyle.Gold with { Size = 30 }).Sized(200, 40).At(0, -40);
        // Pops the number alone, which is why it has a group of its own; the word COMBO beneath
        // keeps still.
        panel.m_ComboNumAnim = combo
            .Owner.Add<ClipPlayer>()
            .Add(
                new Clip(HitMonsterUI.PlayClip, 0.25f).Scale(
                    "ComboCount",
                    (0, 1.6f, 1.6f, 1),
                    (1, 1, 1, 1, Ease.OutBack)
                )
            );
        combo.Owner.SetActive(false);

        panel.textComboTips = arena
            .Text("", TextStyle.Banner with { Size = 84 })
            .Named("ComboTips")
            .Sized(460, 110)
            .Tilted(-8)
            .At(0, 60);
        panel.textComboTips.Owner.SetActive(false);
        // This player sits on the panel's own object, beside HitMonsterUI, whose HideComboTips the
        // last key calls. The tip lies deeper, inside the arena, and is found by its name. It pops
        // in by 0.27 seconds, then drifts up until the call at 0.9 seconds.
        panel.m_ComboTipsAnim = panel
            .Owner.Add<ClipPlayer>()
            .Add(
                new Clip(HitMonsterUI.PlayClip, 0.9f)
                    .Scale("ComboTips", (0, 0.2f, 0.2f, 1), (0.3f, 1.2f, 1.2f, 1, Ease.OutBack), (1, 1, 1, 1))
                    .Move("ComboTips", (0, 0, -30, 0), (0.3f, 0, 0, 0), (1, 0, 40, 0))
                    .Call(1, nameof(HitMonsterUI.HideComboTips))
            );
    }

    private static void Talk(HitMonsterUI panel, Image arena)
    {
        CanvasRect holder = arena.Group("TalkHolder", 340, 120).At(-120, 170);
        Image bubble = holder.Bubble(340, 110, tailX: 60).Named("Talk");
        panel.textMonsterTalk = bubble
            .Text("", TextStyle.Body with { Size = 26 })
            .Named("TalkText")
            .Filling(18, 10, 18, 16);
        panel.objMonsterTalk = holder.Owner;
        // Of the 2.4 seconds, the bubble takes 0.24 to pop up, stays opaque until 2.04 and fades
        // over the rest.
        panel.m_MonsterTalkAnim = holder
            .Owner.Add<ClipPlayer>()
            .Add(
                new Clip(HitMonsterUI.PlayClip, 2.4f)
                    .Scale("Talk", (0, 0.3f, 0.3f, 1), (0.1f, 1, 1, 1, Ease.OutBack), (1, 1, 1, 1))
                    .Drive("Talk", ClipProperty.GroupAlpha, (0, 1), (0.85f, 1), (1, 0))
            );
        // The clip drives GroupAlpha on "Talk", so the AlphaGroup belongs on the bubble itself;
        // through it the bubble and its text fade as one.
        bubble.Owner.Add<AlphaGroup>();
        holder.Owner.SetActive(false);
    }

    private static void Chest(HitMonsterUI panel, Image arena)
    {
        CanvasRect holder = arena.Group("ChestHolder", 672, ArenaHeight);
        panel.imgReward = holder.Icon("chest", 150).Named("Chest");
        panel.imgReward.Owner.LocalPosition = panel.m_RewardImagePos;
        // The chest carries two handlers, one to open it and one to preview it. Which of them acts
        // on a click is settled inside the panel, not here.
        Button chest = panel.imgReward.Pressable(panel.ShowRewardOpenAnim);
        chest.Clicked.Bind(panel.ShowRewardPreView);
        // The chest falls from 260 above for 0.48 seconds. The flat scale of 1.25 by 0.8 shares
        // the key of the landing at 0.6, so both must be moved together; a hop of 30 follows
        // before it rests.
        panel.DT_Reward = holder
            .Owner.Add<ClipPlayer>()
            .Add(
                new Clip(HitMonsterUI.PlayClip, 0.8f)
                    .Move(
                        "Chest",
                        (0, 0, 260, 0),
                        (0.6f, 0, 0, 0, Ease.InQuad),
                        (0.8f, 0, 30, 0),
                        (1, 0, 0, 0)
                    )
                    .Scale("Chest", (0, 0.6f, 0.6f, 1), (0.6f, 1.25f, 0.8f, 1), (1, 1, 1, 1, Ease.OutBack))
            );
        panel.imgReward.Breathing();
    }

    private static void Life(HitMonsterUI panel, CanvasRect body)
    {
        // The arena starts 80 below the top and is 640 high, so it ends at 720 and the life bar
        // begins 10 under it. A change of ArenaHeight calls for a new offset here.
        CanvasRect life = body.Group("Life", 640, 80).Inside(Alignment.Top, 0, -730);
        panel.objMonsterInfo = life.Owner;
        life.Icon("heart", 72).Inside(Alignment.Left, 0, 0);
        panel.m_SliderProgress = life.Bar(Tone.Red, 540, 1, height: 52);
        // The bar takes 540 of the 640 on the right, which leaves 100 for the heart of 72.
        panel.m_SliderProgress.Require<CanvasRect>().Inside(Alignment.Right, 0, 0);
        panel.textProgress = panel
            .m_SliderProgress.Text("", TextStyle.Light with { Size = 28 })
            .Named("LifeText")
            .Sized(300, 44);
    }

    private static Button HitArea(HitMonsterUI panel, CanvasRect body)
    {
        CanvasRect hit = body.Group("HitContent", 672, 200).Inside(Alignment.Bottom, 0, 0);
        panel.objHitContent = hit.Owner;
        Button button = hit.Button(
                "HIT!",
                Tone.Red,
                panel.OnClickHitButton,
                width: 360,
                height: 150,
                icon: Art.Icon("hammer")
            )
            .Named("HitButton")
            .Breathing();
        panel.imgHitBtn = button.Require<Image>();

        // The countdown card lies in the same group as the button and is larger (600 by 170
        // against 360 by 150), so it covers the button while it is shown. It starts off.
        Image wait = hit.Card(600, 170).Named("CDContent");
        panel.objCDContent = wait.Owner;
        wait.Icon("clock", 72).Inside(Alignment.Left, 30, 0);
        wait.Text("Next monster in", TextStyle.Note with { Size = 28 }).Sized(360, 40).At(40, 30);
        panel.textCounDown = wait.Text("", TextStyle.Banner with { Size = 52 })
            .Named("CountDown")
            .Sized(360, 64)
            .At(40, -24);
        wait.Owner.SetActive(false);

        // While a chest waits the hit area is gone, and this points the way to the chest.
        CanvasRect hint = body.Group("ChestHint", 560, 180).Inside(Alignment.Bottom, 0, 0);
        hint.Text("Tap the chest to open it!", TextStyle.Gold with { Size = 40 }).Sized(560, 60).At(0, 40);
        // The hint has the foot of the page to itself while the hit area is hidden, and gives it
        // back when that area is shown.
        FollowShown(hint, panel.objHitContent, whenShown: false);
        return button;
    }

    /// <summary>Keeps an element in its place while another object is shown, or hidden, and far off otherwise.</summary>
    private static void FollowShown(CanvasRect element, SceneObject target, bool whenShown = true)
    {
        // The place is read once, here: position the element before the call, since a later move
        // is not picked up.
        Vector3 place = new(element.AnchoredPosition.X, element.AnchoredPosition.Y, 0);
        Vector3 away = place + new Vector3(0, 4000, 0);
        // The component sits on the element it steers, so the element is moved away and not
        // switched off. The first of the two positions is for a hidden target and the second for a
        // shown one. The finger at (250, -110), with whenShown false, gets (250, -110) first and
        // (250, 3890) second.
        element.Owner.Add(
            new ChangeValueWithActiveState
            {
                targetObject = target,
                toChangeRecttransform = element,
                anchoredPos = whenShown ? [away, place] : [place, away],
                setPos = true,
            }
        );
    }
}
