namespace LaneRunner.Game.Meta.Activities;

// The chasing light, the settling of a spin and the free countdowns.
public sealed partial class BigWheelUI
{
    private const float FirstStepSeconds = 0.3f;
    private const float StepChange = 0.05f;
    private const float FullSpeedBelow = 0.0555f;
    private const int FullSpeedSteps = 36;
    private const int SlowSteps = 7;
    private const float LandingSeconds = 0.2f;
    private const float TrailNear = 0.7f;
    private const float TrailFar = 0.3f;

    /// <summary>Speeds the light up, runs it round, aims it and slows it onto the drawn slot.</summary>
    public IEnumerator<Wait> DoBetAni(int index, BetType type)
    {
        isLocked = true;
        float t = FirstStepSeconds;
        do
        {
            Step();
            t -= StepChange;
            yield return Wait.Seconds(t);
        } while (t > FullSpeedBelow);

        for (int i = 0; i < FullSpeedSteps; i++)
        {
            Step();
            yield return Wait.Seconds(t);
        }

        int left = LeftCount(index, highLightIndex);
        Log.d("highLightIndex-----------------:" + NumberText.Of(highLightIndex));
        Log.d("leftCount--------------------:" + NumberText.Of(left));
        Log.d("adjustmentCount--------------:" + NumberText.Of(left - SlowSteps));
        for (int i = 0; i < left - SlowSteps; i++)
        {
            Step();
            yield return Wait.Seconds(t);
        }

        for (int i = 0; i < SlowSteps; i++)
        {
            Step();
            t += StepChange;
            yield return Wait.Seconds(t);
        }

        highLightIndex++;
        SetHighLight(highLightIndex, isEnd: true);
        yield return Wait.Seconds(LandingSeconds);

        Log.d("highLightIndex-----------------:" + NumberText.Of(highLightIndex));
        Log.d("rewardIndex--------------------:" + NumberText.Of(RewardIndex));
        if (type == BetType.OneBet)
            OneBetDeal();
        else
            TenBetDeal();
    }

    /// <summary>
    /// The steps that the light takes from its position before the landing step puts it on the slot; the slowing
    /// steps are the last of them, so there are never fewer than those.
    /// </summary>
    public static int LeftCount(int index, int position)
    {
        int left = index - position - 1;
        if (left < SlowSteps)
            left += 2 * Lights;
        while (left - SlowSteps < 0)
            left += Lights;
        return left;
    }

    /// <summary>The light at a position, trailed by two fainter ones; at the end it stands alone.</summary>
    public void SetHighLight(int position, bool isEnd)
    {
        SetSingleHighLight(position, 1);
        SetSingleHighLight(position - 1, isEnd ? 0 : TrailNear);
        SetSingleHighLight(position - 2, isEnd ? 0 : TrailFar);
        SetSingleHighLight(position - 3, 0);
    }

    public void SetSingleHighLight(int position, float alpha)
    {
        SceneObject light = lightGo[Mod(position + Lights)];
        light.SetActive(alpha != 0);
        if (alpha == 0)
            return;
        Image image = light.Require<Image>();
        image.Color = image.Color with { A = alpha };
    }

    /// <summary>Shows the one prize that the spin granted.</summary>
    public void OneBetDeal()
    {
        RefreshButton();
        isLocked = false;
        LotteryRewardUI.Show(
            spinPrizes,
            Activity_LotteryType.Normal,
            DialogText(),
            0,
            LotterySource.LuckyWheel
        );
    }

    /// <summary>Shows the ten prizes, after the bonus panel when the bet was paid.</summary>
    public void TenBetDeal()
    {
        if (spinWasFree)
            LotteryRewardUI.Show(
                spinPrizes,
                Activity_LotteryType.Advance_Free,
                DialogText(),
                0,
                LotterySource.LuckyWheel
            );
        else
        {
            if (spinBonus is not null)
                BetAddRewardUI.ShowUI(spinBonus);
            else
                LotteryRewardUI.Show(
                    spinPrizes,
                    Manager.curTenType,
                    DialogText(),
                    0,
                    LotterySource.LuckyWheel
                );
            RefreshAddRewardModel();
        }
        RefreshButton();
        isLocked = false;
    }

    protected override void OnUpdate()
    {
        isNorFree = ActivityTime.Countdown(m_timeFree_One, isNorFree, NormalFreeLeftTimeText, RefreshButton);
        isAdvFree = ActivityTime.Countdown(
            m_timeFree_ten,
            isAdvFree,
            AdvancedFreeLeftTimeText,
            RefreshButton
        );
    }

    internal static string DialogText() =>
        LotterySpecialConfigManager.instance.OrNull()?.getDialogString() ?? "";

    private void Step()
    {
        highLightIndex++;
        SetHighLight(highLightIndex, isEnd: false);
        MusicManager.instance.OrNull()?.PlayBetAniMusic();
    }
}
