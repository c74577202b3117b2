/*
 * Feeds the shown mount one step and plays the flight of the feed icons. A click is checked for
 * ownership and a full mount, FeedStep.TrySpend pays for the step, and AfterFeed compares the
 * level before and after to see whether it rose. If so, it updates the skill and buttons, starts
 * the flight and redraws, and RefreshFeedMessage rewrites the texts once AniDuration has passed.
 * ItemForAni is shared with the paging code, which destroys copies still in the air.
 */
namespace LaneRunner.Game.Meta.Characters;

// Feeding the shown mount a step, and the flight of the feed to it.
public sealed partial class RiderUI
{
    public void OnFeedRiderButtonClicked()
    {
        if (ra is not { } row)
            return;

        Logs.SendPageLog(false, PageName, "升级按钮", ShownName);
        // The button also shows on a lent mount, which must be bought before it can be fed.
        if (!row.isGet())
        {
            showDiscountUnlockDialog(row);
            return;
        }

        // A full mount has no step left to pay for.
        if (row.isMaxExp)
            return;

        // Read before paying, since AfterFeed needs the old level to tell whether the step took
        // effect.
        int level = row.riderFeedLevel;
        LogSender.SaveIntentPayInfo(
            (int)PayReason.Buy,
            row.getSkill().itemID,
            level + 2,
            -1,
            (int)PayPosCustom.坐骑界面,
            ""
        );
        if (FeedStep.TrySpend(row.itemId, row.feedItemsConfigId, level, PayPosCustom.坐骑界面, FeedItemPage))
            AfterFeed(row, level);
    }

    /// <summary>Says where a missing feed item of this slot can be found.</summary>
    public void OnFeedItemClicked(int slot)
    {
        if (
            ra is not { } row
            || FeedManager.getFeedCost(row.feedItemsConfigId, row.riderFeedLevel) is not { } cost
        )
            return;
        if (slot < cost.items.Length)
            ItemLackTipDialog.ShowLackItemTipDialog(cost.items[slot], false, "", false);
    }

    /// <summary>Flies a copy of each feed icon to the mount, and tells the fed level once they arrive.</summary>
    public void StartFeedAni()
    {
        if (ra is not { } row)
            return;

        // Kept for the delayed call, so the label tells this step's level even if the row has
        // moved on by then.
        int level = row.riderFeedLevel;
        SceneObject target = FeedAniTargetPoint;
        foreach (Image picture in FeedItemImages)
        {
            if (!picture.Owner.IsActive)
                continue;

            SceneObject flying = FeedAniItem.Clone();
            // The tween runs in local coordinates, so the copy needs the target's parent for
            // target.LocalPosition to mean the same place. The world position is set after that,
            // to start at the icon.
            flying.SetParent(target.Parent);
            flying.SetActive(true);
            flying.Position = picture.Owner.Position;
            flying.Rotation = picture.Owner.Rotation;
            flying.LocalScale = Vector3.One;
            flying.Require<Image>().Sprite = picture.Sprite;
            ItemForAni.Add(flying);
            flying.TweenLocalPosition(target.LocalPosition, AniDuration).WhenDone(() => flying.Destroy());
        }
        CallAfter(AniDuration, () => RefreshFeedMessage(row, level));
    }

    private string FeedItemPage => ShowItemCount.PanelOfFirst(FeedItemComponents);

    private void AfterFeed(Rider row, int levelBefore)
    {
        int level = row.riderFeedLevel;
        if (level == levelBefore)
            return;

        // The skill's level follows the feed level, both counted from 0.
        SkillConfigManager.SetSkillLevel(row.skillId, level);
        FeedRiderExpMaxArea.SetActive(row.isMaxExp);
        NewUpgradeButton.Owner.SetActive(!row.isMaxExp);
        showFeedItems(level);
        StartFeedAni();
        OnFeedButtonCallback();
    }

    private void RefreshFeedMessage(Rider row, int level)
    {
        // Drops the copies that have landed; one still flying stays listed so that paging can
        // destroy it.
        ItemForAni.RemoveAll(flying => flying.IsDestroyed);
        RiderLevelText.Text = " Lv." + NumberText.Of(level + 1);
        SkillV2 skill = SkillConfigManager.getSkill(row.skillId);
        ImageUtil.SetSprite(RiderSkillImage, skill.Iitem.spriteName);
        ImageUtil.SetSprite(RiderSkillImage2, skill.Iitem.spriteName);
        int duration = skill.getDurationByLevel(level);
        // Replaces the plain description that DrawTexts wrote, until the next full draw; a
        // duration of 0 is left out here.
        RiderSkillDescription.Text =
            skill.Iitem.name
            + " CD:"
            + NumberText.Of(skill.getCDTimeByLevel(level))
            + "s"
            + (duration > 0 ? " 持续:" + NumberText.Of(duration) + "s" : "");
    }
}
