namespace LaneRunner.Game.UI.Run;

/// <summary>
/// The running count of hits in quick succession: it pops in with a shake, stays a moment and slides away. The
/// window between hits runs on the wall clock, so a pause does not break a combo.
/// </summary>
public sealed partial class CombEffect : Script
{
    private const int Vibrations = 10;
    private const float ScatterDegrees = 90;
    private const float SettleSeconds = 0.2f;

    public Label combText;
    public CanvasRect CombRoot;

    /// <summary>Seconds within which another hit carries the combo on.</summary>
    public float intervalTime = 1;
    public string prefix = "";

    /// <summary>Seconds that the combo stays before it slides away.</summary>
    public float combStayTime = 1;

    /// <summary>The start and exit positions, anchored.</summary>
    public Vector3[] AnchPos = [Vector3.Zero, Vector3.Zero];
    public int curCombCount;
    public DateTime lastCombTime;
    public float PScaleDuration = 0.3f;
    public float PScaleStrength = 0.4f;
    public Ease PscaleEase = Ease.Linear;
    public float PPosDuration = 0.3f;
    public Ease PPosEase = Ease.InQuad;

    private Tween? moveTween;
    private Tween? popTween;

    protected override void OnWake()
    {
        lastCombTime = Clock.UtcNow;
        CombRoot.Owner.SetActive(false);
    }

    /// <summary>Adds steps to the combo, or starts a new one when the last step was too long ago.</summary>
    public int showNextComb(int count)
    {
        StopRoutines();
        DateTime now = Clock.UtcNow;
        curCombCount = (now - lastCombTime).TotalSeconds <= intervalTime ? curCombCount + count : count;
        lastCombTime = now;
        showComb(curCombCount);
        return curCombCount;
    }

    public void showComb(int combo)
    {
        CombRoot.Owner.SetActive(true);
        if (moveTween is { IsActive: true })
            moveTween.Complete();

        CombRoot.AnchoredPosition = new Vector2(AnchPos[0].X, AnchPos[0].Y);
        popTween?.Kill();
        CombRoot.Owner.LocalScale = Vector3.One;
        int swingsPerSecond = Math.Max(1, (int)MathF.Round(Vibrations / Math.Max(PScaleDuration, 0.01f)));
        popTween = CombRoot
            .Owner.ShakeScale(PScaleStrength, PScaleDuration, swingsPerSecond, ScatterDegrees)
            .Eased(PscaleEase)
            .WhenDone(Settle);
        combText.Text = prefix + NumberText.Of(combo);
        StartRoutine(HideComb());
    }

    public IEnumerator<Wait> HideComb()
    {
        yield return Wait.Seconds(combStayTime);
        moveTween = CombRoot
            .TweenAnchoredPosition(new Vector2(AnchPos[1].X, AnchPos[1].Y), PPosDuration)
            .Eased(PPosEase);
        yield return Wait.Seconds(PPosDuration);
        CombRoot.Owner.SetActive(false);
    }

    /// <summary>The combo counter of the running HUD's shooting overlay, if there is a HUD.</summary>
    public static void Advance(int steps) => GameUI.instance.OrNull()?.ShootUI.comb.showNextComb(steps);

    private void Settle() => popTween = CombRoot.Owner.TweenScale(1, SettleSeconds);
}
