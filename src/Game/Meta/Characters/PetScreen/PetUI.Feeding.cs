/*
 * Spends items to feed the shown pet, and runs the countdown and the show that turn its egg into a
 * pet. A feed click checks ownership and cost, takes the items, then compares the feed level
 * before and after to decide whether anything has to be redrawn. The screen's curEggState is held
 * against the row's egg state, and the difference between them starts the hatch show. OnUpdate
 * drives the countdown while the shown pet is hatching.
 */
namespace LaneRunner.Game.Meta.Characters;

// Feeding the shown pet, its hatching clock, and the hatch show.
public sealed partial class PetUI
{
    private const float SelectPoseSeconds = 4;
    private static readonly Vector3 HatchEffectPlace = new(0.106f, 0.337f, 0.292f);

    /// <summary>Pays one feed step with the items it costs; what is short is offered instead.</summary>
    public void OnFeedPetButtonClicked()
    {
        if (pa is not { } row)
            return;

        Logs.SendPageLog(false, PageName, "升级按钮", ShownName);
        if (!row.isGet())
        {
            showDiscountUnlockDialog(row);
            return;
        }

        int level = row.petFeedLevel;
        if (FeedManager.getFeedCost(row.feedItemsConfigId, level) is not { } cost)
            return;

        LogSender.SaveIntentPayInfo(
            (int)PayReason.Buy,
            row.getSkill().itemID,
            level + 2,
            -1,
            (int)Position,
            ""
        );
        List<int> missing = QuelmGameHelper.UseItems(cost.items, cost.counts);
        if (missing.Count > 0)
        {
            // BuyShort gets the first try at covering the shortfall; only when it returns false
            // does each missing item open its own tip.
            if (!FeedShortfall.BuyShort(cost, currentShowPetId, Position, offersCandy: true))
                foreach (int item in missing)
                    ItemLackTipDialog.ShowLackItemTipDialog(
                        item,
                        true,
                        ShowItemCount.PanelOfFirst(FeedItemComponents),
                        false
                    );
            return;
        }

        FeedManager.FeedItem(currentShowPetId, cost);
        int fed = row.petFeedLevel;
        // A feed can leave the level where it was, and everything below follows a change of level,
        // so it is skipped then.
        if (fed == level)
            return;

        ItemManager.instance.UpgradeItemTo(row.getSkill().itemID, fed);
        // The screen still holds BrokenEgg while getPetEggState checks the new feed level and
        // saves Hatched: with a HatchFeedLevel of 5, going from 3 to 4 gives 4 + 1 >= 5. The
        // comparison has to come before curEggState is overwritten.
        bool hatches = curEggState == EggState.BrokenEgg && row.getPetEggState() == EggState.Hatched;
        if (hatches)
        {
            curEggState = EggState.Hatched;
            StartRoutine(PlayHatchEffect());
        }

        if (row.isMaxExp)
        {
            FeedPetExpMaxArea.SetActive(true);
            NewUpgradeButton.Owner.SetActive(false);
        }
        showFeedItems(row);
        RefreshSkillInfo(row);
        PlayUpgradeEffect();
    }

    /// <summary>Counts the hatching down; the price of skipping it is a diamond per started minute left.</summary>
    private void CountDownHatching(PetConfig row)
    {
        EggBrokenSpeedupPay ??= new PayConfigItem();
        EggBrokenLeftSecondTime = (int)(row.EggBrokenTime - Clock.Now).TotalSeconds;
        // Whole minutes plus one: 59 seconds left cost 1 diamond, 60 cost 2.
        EggBrokenSpeedupPay.priceInDiamond = EggBrokenLeftSecondTime / 60 + 1;
        SpeedupPriceText.Text = NumberText.Of(EggBrokenSpeedupPay.priceInDiamond);
        HatchStateText.Text =
            "Hatching... " + QuelmGameHelper.secIntToDayStr(Math.Max(0, EggBrokenLeftSecondTime));
        // The cast above drops fractions toward zero, so the egg cracks only once the end is a
        // full second past.
        if (EggBrokenLeftSecondTime >= 0)
            return;

        row.curEggStateLocal = EggState.BrokenEgg;
        ShowAttribute(currentShowPetId, withModel: true);
    }

    /// <summary>The cracked egg rises by the up offset, bursts in a flash, and comes down as the hatched pet.</summary>
    private IEnumerator<Wait> PlayHatchEffect()
    {
        isLockBtn = true;
        maskObj?.SetActive(true);
        SceneObject? holder = uiModel?.ModelParent;
        // Read before the rise, because the descent is also measured from here; reading it later
        // would add the up offset to the landing place.
        Vector3 home = holder?.LocalPosition ?? Vector3.Zero;
        holder?.TweenLocalPosition(home + HatchUpOffset, HatchUpDuration);
        yield return Wait.Seconds(HatchEffectDelay);

        SceneObject? burst = null;
        if (hatchEffectGO is not null && holder is not null)
        {
            burst = hatchEffectGO.Clone(holder);
            GameHelper.SetLayer(burst, holder.Layer);
            burst.SetLocalPose(HatchEffectPlace, Quaternion.Identity, Vector3.One);
            burst.SetActive(true);
            foreach (ParticleEmitter emitter in burst.GetAllInChildren<ParticleEmitter>())
                emitter.Play();
        }
        yield return Wait.Seconds(SwitchEggDelay);

        burst.OrNull()?.Destroy();
        ShowAttribute(currentShowPetId, withModel: true);
        yield return Wait.Seconds(HatchDownDelay);

        maskObj?.SetActive(false);
        uiModel?.PlayPetSelectAni();
        yield return Wait.Seconds(SelectPoseSeconds);

        holder?.TweenLocalPosition(home + HatchDownOffset, HatchDownDuration);
        isLockBtn = false;
    }
}
