/*
 * Fills the result panel from the message of a finished run. ShowPage stores the message and Flush
 * then works through the steps in order, each reading shared fields such as message, isWin and
 * m_endlessType. The win is decided first because the captions, the level's counters, the pictures
 * and the stored star count all depend on it. Reward cells are reused between openings, so each
 * pass also hides what an earlier result left behind.
 */
using System.Globalization;

namespace LaneRunner.Game.UI.Menus;

// Filling the panel with a result.
public sealed partial class UI_ModelLevelResultPanel
{
    private const string LogoName = "spLogo";
    private const string MarkName = "IsGet";
    private const string RewardListName = "RewardList";
    private const string ResultSprite = "result_end_";
    private const int MissedResult = 4;

    /// <summary>The caption's full size; its entrance may have left it smaller.</summary>
    private const float CaptionScale = 1f;
    private const int MaxUpgradeHint = 5;
    private const string RedPacketTitle = "累计金额：{0}元";
    private const int OrdinaryLevelMode = 0;

    private static readonly Vector3 UpgradeAt = new(130, 0, 0);
    private static readonly Vector3 ContinueBesideUpgrade = new(-160, 0, 0);

    public void ShowPage(GameOverMessage shown)
    {
        // Cleared before Flush, which decides at its end whether this result locks the panel
        // again.
        lockPanel = false;
        message = shown;
        rlFinger.OrNull()?.SetActive(Levels.ShowFingerInButton());
        Flush();
    }

    private void Flush()
    {
        GameOverMessage result = message!;
        // A win needs both a star and isWin1. A run with stars but without isWin1 is a loss
        // everywhere below, and its stored star count becomes 0.
        isWin = result.starNumber >= 1 && isWin1;
        m_labelButton.Text =
            m_endlessType == OrdinaryLevelActivity
                ? isWin
                    ? m_stringButtonWin
                    : m_stringButtonLose
                : m_stringButtonOther;
        RrefreshNode();
        // Slots below the best count already carry their mark, so new stars start at this index.
        // With a best of 1 and 3 stars earned, 1 < 3 meets the first condition of the lock below.
        nextRewardIndex = result.bestStarNum;
        UpdateWinOrLoseSprite();
        UpdateStarConditionAndReward();
        UpgradeNum();
        GameDataManager.setVal(G_DataType.Game_Star, isWin ? result.starNumber : 0);
        Levels.SendGameOverLog(isWin);
        ShowCoins();

        bool opensChest = GameDataManager.getVali(G_DataType.Game_Mode) == OrdinaryLevelMode;
        if (opensChest)
            StartRoutine(showChest(), ChestRoutine);
        // The stars just earned land when the card draw closes; without a card draw nothing would release them.
        lockPanel = nextRewardIndex < result.starNumber && opensChest && CardDrawFollows;
        RefreshTitle();
    }

    private static bool CardDrawFollows =>
        Levels.GetRewardShowType(CardType.最后一张VIP卡牌) != CardType.关闭;

    private void RrefreshNode()
    {
        // The counters on the row go up with each pass, so showing the same result twice would
        // count the run twice.
        ModelLevelMessage row = message!.Full_Message;
        var taskResult = new TaskCardsData();
        if (isWin)
        {
            row.successTimes++;
            taskResult.itemID = row.UILevelTaskType;
            taskResult.itemNumber = row.number;
        }
        else
            row.failedTimes++;

        bool isRedPacket = m_endlessType == RedPacketActivity;
        m_objectRed.OrNull()?.SetActive(isRedPacket);
        foreach (SceneObject shown in m_listRedHide)
            shown.SetActive(!isRedPacket);
        // Saved after a loss as well, then with the fields as the constructor left them.
        TaskCardsManager.intance.saveTaskCardsData(taskResult);
        GameHelper.SetSpriteCustom(m_targetSprite, isRedPacket ? "" : row.iconSpriteName);
        // These loops run after the red packet one, so an object that is also in m_listRedHide
        // ends in the state set here.
        foreach (SceneObject shown in m_listFail)
            shown.SetActive(!isWin);
        foreach (SceneObject shown in m_listSuccess)
            shown.SetActive(isWin);
        m_objectRedPaperIcon.OrNull()?.SetActive(isRedPacket);
    }

    /// <summary>
    /// The picture of a win shows the stars earned, 1 to 3, and a run without stars the fourth picture.
    /// </summary>
    private void UpdateWinOrLoseSprite()
    {
        SceneObject winPicture = m_spriteRedWin.Owner;
        if (isWin)
        {
            winOrLoseLabel.Text = m_stringWinLabel;
            m_spriteRedLose.Owner.SetActive(false);
            winPicture.SetActive(true);
            // isWin guarantees at least one star, so the number never falls below 1; two stars
            // give "result_end_2".
            ImageUtil.SetSprite(m_spriteRedWin, ResultSprite + NumberText.Of(message!.starNumber));
        }
        else if (isWin1)
        {
            // Here isWin1 holds but isWin doesn't, so the run earned no star. The win image is
            // still used, with the fourth picture in it.
            winOrLoseLabel.Text = m_stringLoseLabel;
            m_spriteRedLose.Owner.SetActive(false);
            winPicture.SetActive(true);
            ImageUtil.SetSprite(m_spriteRedWin, ResultSprite + NumberText.Of(MissedResult));
        }
        else
        {
            // Without isWin1 the separate losing image replaces the win image, whatever the star
            // number says.
            winOrLoseLabel.Text = m_stringLoseLabel;
            winPicture.SetActive(false);
            m_spriteRedLose.Owner.SetActive(true);
        }

        // For a red packet the win picture's parent is reset in place of the caption; without a
        // parent it falls back to the caption.
        SceneObject scaled =
            m_endlessType == RedPacketActivity && winPicture.Parent is { } parent
                ? parent
                : winOrLoseLabel.Owner;
        scaled.LocalScale = Vector3.One * CaptionScale;
    }

    /// <summary>
    /// Each star's rewards in a row: an item's picture with its amount after it, the first in the slot's own pair
    /// and each further one in a copy of that pair, <see cref="m_rewardInterval"/> further right.
    /// </summary>
    private void UpdateStarConditionAndReward()
    {
        GameOverMessage result = message!;
        // The rate is an extra on top of the plain amount, hence the + 1. With an extra of 0.5 and
        // a bonus of 2, a count of 3 gives 1.5 x 3 + 2 = 6.5, shown as X6 because the cast drops
        // the fraction.
        float rate = Levels.getRewardRate() + 1;
        float bonus = Levels.getRewardNumic();
        for (int slot = 0; slot < starReward.Length; slot++)
        {
            SceneObject star = starReward[slot];
            List<Item> rewards = ListText.At(result.Star_Reward, slot, []);
            SceneObject logo = star.Find(LogoName)!;
            SceneObject amount = star.Find(RewardListName)!;
            // The first pair is never hidden by the loops below, so a star without rewards would
            // otherwise keep the amount of an earlier result.
            amount.Require<Label>().Text = "";
            for (int i = 0; i < rewards.Count; i++)
            {
                (SceneObject picture, SceneObject text) =
                    i == 0 ? (logo, amount) : RewardPair(star, logo, amount, i);
                picture.SetActive(true);
                text.SetActive(true);
                text.Require<Label>().Text = "X" + NumberText.Of((int)(rate * rewards[i].Count + bonus));
                GameHelper.SetSpriteCustom(picture.Get<Image>(), rewards[i].spriteName);
            }
            // Hides pairs left from a longer list. It starts at 1 at the lowest, as the first pair
            // has no number, and stops at the first missing number, so the numbering must have no
            // gaps. After three rewards, a list of one hides pairs 1 and 2.
            for (int i = Math.Max(rewards.Count, 1); star.Find(LogoName + NumberText.Of(i)) is { } spare; i++)
            {
                spare.SetActive(false);
                star.Find(RewardListName + NumberText.Of(i))!.SetActive(false);
            }
            // With a best of 2, slots 0 and 1 are marked and slot 2 isn't.
            star.Find(MarkName)!.SetActive(slot < result.bestStarNum);
        }
    }

    /// <summary>The picture and amount of a star's reward after its first, made from the first pair when missing.</summary>
    private (SceneObject Picture, SceneObject Text) RewardPair(
        SceneObject star,
        SceneObject logo,
        SceneObject amount,
        int index
    )
    {
        string number = NumberText.Of(index);
        // The names serve as the lookup for reuse. Picture and amount are created together, so
        // finding the picture implies that its amount exists too.
        if (star.Find(LogoName + number) is { } picture)
            return (picture, star.Find(RewardListName + number)!);

        // Measured from the first pair, not the previous one: at an interval of 60, index 2 lies
        // 120 to the right. Both halves move by the same step, which keeps the gap between them.
        Vector3 step = Vector3.Right * (m_rewardInterval * index);
        picture = logo.Clone(star);
        picture.Name = LogoName + number;
        picture.LocalPosition = logo.LocalPosition + step;
        SceneObject text = amount.Clone(star);
        text.Name = RewardListName + number;
        text.LocalPosition = amount.LocalPosition + step;
        return (picture, text);
    }

    /// <summary>How many levels the shown role lacks to the fifth, beside the upgrade button.</summary>
    private void UpgradeNum()
    {
        int level = ItemManager.instance.GetItem(Levels.getRoleItemID()).Level;
        // From level 5 on there is nothing left to hint at, so the continue button takes the
        // middle alone. At level 3 both buttons show and the label reads 2.
        if (level > MaxUpgradeHint - 1)
        {
            rlBtnUpgrade.SetActive(false);
            rlContinue.LocalPosition = Vector3.Zero;
            return;
        }
        rlBtnUpgrade.SetActive(true);
        rlBtnUpgrade.LocalPosition = UpgradeAt;
        rlContinue.LocalPosition = ContinueBesideUpgrade;
        labUpgradeNum.Text = NumberText.Of(MaxUpgradeHint - level);
    }

    private void ShowCoins()
    {
        int total = Levels.GetCoinAdd(true);
        int bonus = Levels.GetCoinAdd(false);
        // The first call's figure includes the bonus, so it is taken off here: 120 with a bonus of
        // 20 shows 100, and the 20 goes to the routine below.
        coinCollection = total - bonus;
        labCoin.Text = NumberText.Of(coinCollection);
        // Stopped before the bonus check, so that a routine from an earlier result can't run on
        // when this one has no bonus.
        StopRoutines(CoinRoutine);
        if (bonus < 1)
        {
            labCoinAdd.Owner.SetActive(false);
            return;
        }
        labCoinAdd.Owner.SetActive(true);
        StartRoutine(PlayAddScoreAnia(bonus), CoinRoutine);
    }

    private void RefreshTitle()
    {
        if (message is null)
            return;
        if (m_endlessType == RedPacketActivity)
        {
            // The red packet title takes its sum from the game data and returns before the level's
            // own description is used.
            m_targetInfo.Text = string.Format(
                CultureInfo.InvariantCulture,
                RedPacketTitle,
                GameDataManager.getVali(G_DataType.红包, 0)
            );
            return;
        }
        ModelLevelMessage row = message.Full_Message;
        // In the description {0} is the level's number and {1} to {3} its start conditions, the
        // same order as the goal in UI_ModelLevelShowPanel.
        m_targetInfo.Text = string.Format(
            CultureInfo.InvariantCulture,
            row.finishDescription,
            row.number,
            row.getStartCondition(1),
            row.getStartCondition(2),
            row.getStartCondition(3)
        );
    }
}
