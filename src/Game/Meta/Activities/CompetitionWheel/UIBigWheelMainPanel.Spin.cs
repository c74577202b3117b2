namespace LaneRunner.Game.Meta.Activities;

// The turning of the wheel: it speeds up for two rounds, slows for one, then brakes onto the drawn slot.
public sealed partial class UIBigWheelMainPanel
{
    public const float SlotDegrees = 45;

    /// <summary>Where slot 0 rests under the pointer; slot i rests a slot's width before it.</summary>
    public const float FirstSlotDegrees = 337.5f;
    private const float RestAcceleration = 0.6f;
    private const float SpeedUpDegrees = 720;
    private const float SlowDownDegrees = 1080;
    private const float TargetRounds = 1440;
    private const float Slowing = 0.99f;

    /// <summary>
    /// The least speed of the slowing round. Slowing takes off less than 60 in all, so a wheel whose top speed
    /// is lower would otherwise stop, or turn back, before the round ends and never rest.
    /// </summary>
    private const float LeastSpeed = 20;
    private const float WinPause = 2;

    /// <summary>The angle at which the wheel shows a slot under its pointer.</summary>
    public static float RestAngle(int index) => FirstSlotDegrees - SlotDegrees * index;

    public IEnumerator<Wait> DoBigWheel(int index, bool needsServer, bool noOffer)
    {
        curBigWheelDengSpeed = BigWheelDengSpeed;
        float firstMark = rotAngle + SpeedUpDegrees;
        float secondMark = rotAngle + SlowDownDegrees;
        while (rotAngle < firstMark)
        {
            if (rotSpeed < RotMaxSpeed)
                rotSpeed += rotAccSpeed;
            Turn();
            yield return Wait.Frame;
        }
        while (rotAngle < secondMark)
        {
            rotAccSpeed *= Slowing;
            rotSpeed = Math.Max(rotSpeed - rotAccSpeed, LeastSpeed);
            Turn();
            yield return Wait.Frame;
        }

        bool scores = true;
        if (needsServer)
            (index, scores) = ServerCheck(index);

        float target = RestAngle(index) + TargetRounds;
        Log.d("index:" + NumberText.Of(index) + ",targetAngle:" + NumberText.Of(target));
        float step = rotSpeed * deltaTime;
        float frames = 2 * (target - rotAngle) / step;
        // A first braking step that passes the target stops the wheel at once.
        rotAccSpeed = frames > 1 ? rotSpeed / (frames - 1) : rotSpeed;
        yield return Wait.Frame;
        while (rotAngle < target && rotSpeed != 0)
        {
            Turn();
            rotSpeed = Math.Max(rotSpeed - rotAccSpeed, 0);
            yield return Wait.Frame;
        }

        rotSpeed = 0;
        rotAccSpeed = RestAcceleration;
        rotAngle = RestAngle(index);
        ShowAngle();
        yield return Wait.Frame;

        bool won = scores ? Score(index, noOffer) : false;
        if (!scores)
            curResult = 0;
        if (curResult >= 0)
            curBigWheelDengSpeed = 2;
        ChanceComeEffectObj.SetActive(ChanceCome);
        RefreshFiveStars(Math.Clamp(curlevel, 0, Stages), true);
        ChangeBigWheelState(BigWheelState.Wheelend);
        if (won)
            m_BigWinPanel.HintLabel.Owner.SetActive(Row.IsFromServer);
        yield return Wait.Seconds(WinPause);

        if (won)
        {
            ShowBigWinPanelObj();
            curlevel = 0;
        }
        else if (ChanceCome)
        {
            ChanceComeEffectObj.SetActive(false);
            ShowBuyStarPanelObj();
            ChanceCome = false;
        }
        StartButtonObj.SetActive(true);
        ResetChances(curlevel);
        RefreshCostInfo();
        ChangeBigWheelState(BigWheelState.Wheelstart);
    }

    private void Turn()
    {
        float before = rotAngle;
        rotAngle += rotSpeed * deltaTime;
        ShowAngle();
        // A tick for each slot that passes the pointer.
        if (MathF.Floor(before / SlotDegrees) != MathF.Floor(rotAngle / SlotDegrees))
            MusicManager.instance.OrNull()?.PlayBetAniMusic();
    }

    private void ShowAngle() => WheelsObj.LocalRotation = Quaternion.Euler(0, 0, -rotAngle);
}
