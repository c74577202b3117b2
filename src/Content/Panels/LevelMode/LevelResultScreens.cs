using LaneRunner.Content.Effects;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Tweening;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Content.Panels.LevelMode;

/// <summary>The result of a level of the second menus, with its chest, and the reward window that it shares.</summary>
public static class LevelResultScreens
{
    private const float SlotHeight = 112;

    /// <summary>The dialog's frame, at its sides.</summary>
    private const float FrameWidth = 14;

    /// <summary>About the time that the dialog takes to pop in, which the parts that come in after it wait for.</summary>
    private const float PopSeconds = 0.2f;

    /// <summary>
    /// The trophy falls out from under the ribbon: a window below the ribbon's band, whose top lies this far above
    /// the picture's, shows it, so that it waits unseen above the window while the dialog pops in.
    /// </summary>
    private const float DropWindowAbove = 40;
    private const float TrophySize = 170;

    /// <summary>From wholly above the window, through most of the dialog's head, as a drop that reads as one.</summary>
    private const float TrophyDrop = 240;
    private const float RewardStep = 160;
    private const string ChestLid = "胜利开宝箱_宝箱";

    /// <summary>The size, to its own, from which a star's mark comes down as it is earned.</summary>
    private const float MarkLandsFrom = 2.5f;
    private const float BurstSize = 170;
    private const float BurstSeconds = 0.6f;
    private const int BurstStars = 6;

    public static SceneObject Result()
    {
        UI_ModelLevelResultPanel panel = Panel.Of<UI_ModelLevelResultPanel>();
        panel.m_stringWinLabel = "Level Cleared!";
        panel.m_stringLoseLabel = "Level Failed";
        panel.m_stringButtonWin = "Menu";
        panel.m_stringButtonLose = "Menu";
        panel.m_stringButtonOther = "Try Again";
        CanvasRect dialog = panel.Dialog("", height: 1120, tone: Tone.Amber);
        Image ribbon = dialog.Owner.Find("Ribbon")!.Require<Image>();
        panel.winOrLoseLabel = ribbon.Caption();

        CanvasRect top = dialog.Group("Picture", 240, 200).Inside(Alignment.Top, 0, -90);
        Image rays = top.Picture(Art.Frame("rays"), 300, 300).Spinning(12);
        rays.CatchesPointer = false;
        panel.m_listSuccess.Add(rays.Owner);
        CanvasRect dropWindow = top.Group("Drop", 300, DropWindowAbove + 200)
            .Inside(Alignment.Top, 0, DropWindowAbove);
        dropWindow.Owner.Add<Mask>();
        panel.m_spriteRedWin = dropWindow
            .Icon("trophy", TrophySize)
            .Named("WinPicture")
            .Inside(Alignment.Top, 0, -(DropWindowAbove + (200 - TrophySize) / 2))
            .DroppingIn(height: TrophyDrop, delay: PopSeconds);
        panel.m_spriteRedLose = top.Icon("heart_empty", 150)
            .Named("LosePicture")
            .TippingOver(-14, delay: PopSeconds)
            .Hidden();
        Label failNote = top.Text("Keep going, you'll get it!", TextStyle.Note)
            .Sized(420, 36)
            .At(0, -110)
            .GrowingIn(delay: PopSeconds);
        panel.m_listFail.Add(failNote.Owner);

        // The goal and the coins slide in from beyond the dialog's sides, and show only once within its frame.
        CanvasRect slides = dialog.Group("Slides").Filling(FrameWidth, 0, FrameWidth, 0);
        slides.Owner.Add<Mask>();
        Image goal = slides
            .Well(560, 96)
            .Named("Goal")
            .Inside(Alignment.Top, 0, -322)
            .SlidingIn(new Vector2(-700, 0), delay: PopSeconds);
        panel.m_targetSprite = goal.Icon("target", 60).Inside(Alignment.Left, 20, 0);
        panel.m_targetInfo = goal.Text("", TextStyle.Body, Alignment.Left).Filling(96, 10, 20, 10);

        List<SceneObject> slots = [];
        for (int star = 0; star < 3; star++)
            slots.Add(StarSlot(dialog, star));
        panel.starReward = [.. slots];
        panel.m_rewardInterval = RewardStep;

        Image coins = slides
            .Plate(400, 70)
            .Named("Coins")
            .Inside(Alignment.Top, 0, -820)
            .GlidingIn(new Vector2(700, 0), delay: PopSeconds);
        coins.Icon("coin", 64).Inside(Alignment.Left, 10, 0);
        panel.labCoin = coins
            .Text("0", TextStyle.Light with { Size = 34 }, Alignment.Left)
            .Filling(90, 8, 170, 8);
        panel.labCoinAdd = coins
            .Text("", TextStyle.Gold, Alignment.Right)
            .Named("Bonus")
            .Filling(220, 8, 20, 8);
        panel.m_listRedHide.Add(coins.Owner);

        panel.m_objectRed = dialog
            .Icon("gift", 90)
            .Named("RedPacket")
            .Inside(Alignment.TopLeft, 30, -30)
            .Hidden()
            .Owner;
        panel.m_objectRedPaperIcon = coins
            .Icon("money", 56)
            .Named("RedPaper")
            .Inside(Alignment.Right, -8, 0)
            .Hidden()
            .Owner;

        Buttons(panel, dialog);
        Chest(panel);
        panel.starBombTemplate = SceneObject.BuildTemplate(StarBurst);
        return panel.Owner;
    }

    public static SceneObject RewardWindow()
    {
        LevelOverRewardUI window = Panel.Of<LevelOverRewardUI>();
        window.colliderFull = window.Backdrop().Owner;
        CanvasRect board = window.Board(624, 560).Named("Dialog").PoppingIn();
        board.Ribbon("Rewards", 474, Tone.Green).At(Alignment.Top, 0, -14);
        board.Picture(Art.Frame("rays"), 420, 420).At(0, 40).Spinning(14).CatchesPointer = false;
        CanvasRect container = board.Group("Items", 560, 160).At(0, 40);
        window.tranRwardContainer = container.Owner;
        window.itemWidth = 160;
        window.objRewardModel = SceneObject.BuildTemplate(RewardItem);
        // The window puts its collect button in the middle of this foot.
        CanvasRect foot = board.Group("Foot", 560, 110).Inside(Alignment.Bottom, 0, 36);
        window.btnGet = foot.Button("Collect", Tone.Green, window.OnCollect, width: 280).Owner;
        window.btnVIP = foot.Button("VIP", Tone.Amber, window.OnVIP, width: 200).At(200, 0).Hidden().Owner;
        return window.Owner;
    }

    private static SceneObject RewardItem()
    {
        CanvasRect cell = Panel.Root("RewardItem").Sized(140, 150).At(0, 0);
        Image frame = cell.Picture(Art.Frame(Quality.Rare), 130, 130).Inside(Alignment.Top);
        Image logo = frame.Icon("gift", 90);
        Label amount = cell.Text("", TextStyle.Light with { Size = 28 })
            .Sized(140, 40)
            .Inside(Alignment.Bottom, 0, -6);
        // The drawings are all of one size, so the picture keeps the frame's proportions.
        cell.Owner.Add(
            new LevelRewardItemUI
            {
                spLogo = logo,
                labNums = amount,
                autoFitPicture = false,
            }
        );
        return cell.Owner;
    }

    private static SceneObject StarSlot(CanvasRect dialog, int star)
    {
        Image row = dialog
            .Card(560, SlotHeight)
            .Named("Star" + NumberText.Of(star + 1))
            .Inside(Alignment.Top, 0, -434 - star * (SlotHeight + 14));
        row.Stars(star + 1, star + 1, 32).Sized(110, 40).Inside(Alignment.Left, 14, 0);
        row.Icon("coin", 72).Named("spLogo").Inside(Alignment.Left, 150, 0);
        // A further reward's picture and amount stand a step to the right, before the mark.
        row.Text("", TextStyle.Heading, Alignment.Left)
            .Named("RewardList")
            .Sized(RewardStep - 80, 60)
            .Inside(Alignment.Left, 226, 0);
        Image mark = row.Icon("check", 78)
            .Named("IsGet")
            .Tilted(-10)
            .Inside(Alignment.Right, -20, 0)
            .Hidden();
        // Stamped on: it comes down from the size at which the panel shows it, and bursts as it lands.
        mark.Owner.Add(
            new WexoStarAnima
            {
                startScale = Vector3.One * MarkLandsFrom,
                endScale = Vector3.One,
                startSpeed = 2,
                accelerate = 40,
                startOnEnable = true,
                disableAfterOutro = false,
            }
        );
        return row.Owner;
    }

    /// <summary>A flash and a ring of little stars that fly out and fade, where a star's mark lands.</summary>
    private static SceneObject StarBurst()
    {
        CanvasRect burst = Panel.Root("StarBurst").Sized(BurstSize, BurstSize);
        burst.Owner.Add<AlphaGroup>();
        Image flash = burst.Picture(Art.Frame("glow"), BurstSize, BurstSize).Named("Flash");
        flash.CatchesPointer = false;
        Clip bursting = new Clip("Burst", BurstSeconds)
            .Scale("Flash", (0, 0.3f), (0.3f, 1.2f, Ease.OutQuad), (1, 1.5f))
            .Drive("", ClipProperty.GroupAlpha, (0, 1f), (0.5f, 1f), (1, 0f, Ease.InQuad));
        for (int ray = 0; ray < BurstStars; ray++)
        {
            string name = "Spark" + NumberText.Of(ray + 1);
            burst.Icon("star", 34).Named(name).CatchesPointer = false;
            float angle = ray * MathF.Tau / BurstStars;
            Vector3 away = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * (BurstSize * 0.6f);
            bursting
                .Move(name, (0, Vector3.Zero), (1, away, Ease.OutQuad))
                .Turn(name, (0, 0, 0, 0), (1, 0, 0, 180))
                .Scale(name, (0, 0.5f), (0.4f, 1.1f), (1, 0.6f));
        }
        burst.Owner.Add<ClipPlayer>().Add(bursting).PlaysOnEnable = true;
        burst.Owner.Add(new Fleeting { seconds = BurstSeconds });
        return burst.Owner;
    }

    private static void Buttons(UI_ModelLevelResultPanel panel, CanvasRect dialog)
    {
        CanvasRect foot = dialog.Group("Buttons", 560, 110).Inside(Alignment.Bottom, 0, 36);
        Button next = foot.Button("Continue", Tone.Green, panel.OnClose, width: 260);
        panel.rlContinue = next.Owner;
        panel.m_labelButton = next.Caption();
        Button upgrade = foot.Button(
            "Upgrade",
            Tone.Amber,
            panel.OnUpgrade,
            width: 200,
            icon: Art.Icon("upgrade")
        );
        panel.rlBtnUpgrade = upgrade.Owner;
        Image badge = upgrade.Badge("5", 56);
        panel.rlUpgradeNum = badge.Owner;
        panel.labUpgradeNum = badge.Caption();
        panel.rlFinger = next.Finger().At(90, -30).Owner;
        dialog.IconButton("crown", "VIP", panel.OnClickUpdate, 88).Inside(Alignment.TopRight, -24, -96);
    }

    /// <summary>The chest that shakes, opens and leads to the card draw.</summary>
    private static void Chest(UI_ModelLevelResultPanel panel)
    {
        CanvasRect holder = panel.Group("ChestParent");
        holder.Backdrop(0.5f);
        panel.m_objectChestParent = holder.Owner;
        holder.Owner.SetActive(false);
        panel.chestTemplate = SceneObject.BuildTemplate(() =>
        {
            CanvasRect chest = Panel.Root("Chest").Sized(360, 360);
            chest.Picture(Art.Frame("rays"), 360, 360).Spinning(8).CatchesPointer = false;
            CanvasRect lid = chest.Group(ChestLid, 240, 240);
            lid.Icon("chest", 220).Named("Closed");
            lid.Icon("chest_open", 230).Named("Open");
            lid.Owner.Add(
                new ClipPlayer
                {
                    DefaultClip = new Clip("open", 1.4f)
                        .Turn(
                            "Closed",
                            (0, 0, 0, 0),
                            (0.15f, 0, 0, 8),
                            (0.3f, 0, 0, -8),
                            (0.45f, 0, 0, 8),
                            (0.6f, 0, 0, 0)
                        )
                        .Show("Closed", (0, true), (0.62f, false))
                        .Show("Open", (0, false), (0.62f, true))
                        .Scale("Open", (0.62f, 0.6f, 0.6f, 1), (0.8f, 1.15f, 1.15f, 1), (1, 1, 1, 1)),
                    PlaysOnEnable = true,
                }
            );
            return chest.Owner;
        });
    }
}
