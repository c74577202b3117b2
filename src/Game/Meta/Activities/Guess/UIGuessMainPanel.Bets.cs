namespace LaneRunner.Game.Meta.Activities;

// The start press, the bets and how their outcome plays.
public sealed partial class UIGuessMainPanel
{
    public const string LossClip = "fanbeiorqingling";
    public const string WinClip = "Glow";
    public const string HitwaveTemplate = "Hitwave1";
    private const float HalfSeen = 0.5f;

    /// <summary>Opens the bets; a stage lost before and not paid for since asks for its continue at once.</summary>
    public void OnStartClick()
    {
        StartButtonObj.Owner.SetActive(false);
        m_BigButton.ButtonObj.Owner.SetActive(true);
        m_SmallButton.ButtonObj.Owner.SetActive(true);
        ChangeGuessState(GuessState.Choosing);
        if (UIGuessManager.IsLost(Row, curlevel))
            ShowAlertPanelObj(AlertLose);
    }

    public void OnBigClicked()
    {
        curbtn = m_BigButton.ButtonObj.Owner;
        OnBigOrSmallClick();
    }

    public void OnSmallClicked()
    {
        curbtn = m_SmallButton.ButtonObj.Owner;
        OnBigOrSmallClick();
    }

    /// <summary>
    /// A bet on the button in <see cref="curbtn"/>. It waits while an overlay is open, while a bet resolves and while
    /// the lamps light up, and needs the stake.
    /// </summary>
    public void OnBigOrSmallClick()
    {
        if (curbtn is null || gamePause || guessState != GuessState.Choosing)
            return;
        if (PaoMaDengsBegin.SharedPaoMaDengsBegin.OrNull()?.doingPaoMaDengsBegin == true)
            return;
        GuessConfig row = Row;
        if (!UIGuessManager.HasStake(row))
        {
            TellShortOf(row.use_itemid);
            return;
        }

        guessResult = UIGuessManager.Bet(row, ref curlevel);
        RefreshFiveStars(curlevel);
        if (UseHitwave)
            StartRoutine(DoClickHitwave());
        bigPressed = curbtn.Name == BigButtonName;
        bool pressedBig = curbtn.Name == m_BigButton.ButtonObj.Owner.Name;
        (BigOrSmallButton pressed, BigOrSmallButton other) = pressedBig
            ? (m_BigButton, m_SmallButton)
            : (m_SmallButton, m_BigButton);
        if (guessResult == GuessResult.Lose)
        {
            signs.Stop();
            DeFenQingLingObj.SetActive(true);
            signs.Play(LossClip);
            pressed.EdgeSprite.Owner.SetActive(false);
            pressed.MainSprite.Color = Color.White.WithAlpha(HalfSeen);
            other.EdgeSprite.Owner.SetActive(true);
            other.MainSprite.Owner.SetActive(false);
            ShutDownAllPaoMaDeng();
        }
        else
        {
            pressed.EdgeSprite.Owner.SetActive(true);
            other.ButtonObj.Owner.SetActive(false);
            JiangLiFanBeiObj.SetActive(true);
            signs.Play(WinClip);
        }
        StartRoutine(DoTouchDown(guessResult == GuessResult.Lose ? GuessResult.Lose : GuessResult.Win));
        ChangeGuessState(GuessState.Choosed);
        UIGuessManager.TakeStake(row);
        RefreshTopInfo();
    }

    /// <summary>The card lands with its sound; then the outcome sounds, and a loss or a prize opens its overlay.</summary>
    public IEnumerator<Wait> DoTouchDown(GuessResult outcome)
    {
        PlaySound(Sounds.mGuessTouchDownOgg);
        yield return Wait.Seconds(Sounds.mGuessTouchDownOgg.Length);
        PlaySound(outcome == GuessResult.Win ? Sounds.mGuessWinOgg : Sounds.mGuessLoseOgg);
        if (guessResult == GuessResult.BigWin)
            ShowBigWinPanelObj();
        else if (guessResult == GuessResult.Lose)
            ShowAlertPanelObj(AlertLose);
        ReSetButtons();
        ChangeGuessState(GuessState.Choosing);
    }

    /// <summary>A ripple from the middle of the screen at each bet.</summary>
    public IEnumerator<Wait> DoClickHitwave()
    {
        SceneObject wave = Resources.Require<SceneObject>(HitwaveTemplate).Clone(Owner);
        wave.LocalPosition = Vector3.Zero;
        wave.LocalScale = Vector3.One;
        yield return Wait.Seconds(wave.Require<ClipPlayer>().DefaultClip!.Length);
        wave.Destroy();
    }

    /// <summary>Every lamp goes back to its own colour.</summary>
    public void ShutDownAllPaoMaDeng()
    {
        if (PaoMaDengsBegin.SharedPaoMaDengsBegin.OrNull() is not { } lamps)
            return;
        for (int i = 0; i < lamps.PaoMaDengs.Count; i++)
            lamps.PaoMaDengs[i].ResetColor();
    }
}
