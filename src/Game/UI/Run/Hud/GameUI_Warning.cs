namespace LaneRunner.Game.UI.Run;

/// <summary>The warning banner that flashes before a boss or a debuff, and in one form flies away after.</summary>
public sealed class GameUI_Warning : Script
{
    private const float FlashSeconds = 2;
    private const float CallbackDelay = 0.5f;
    private const float FlySeconds = 0.7f;

    public Image warningImage;
    public Curve WarningAniCurve = Curve.Linear((0, 0), (1, 1));

    private Vector3 startPoint;
    private Action? _callBack;

    /// <summary>Flashes from white to red, then calls back; closes after it when <paramref name="isEnd"/>.</summary>
    public void ShowWarning(Action? completeCallback, bool isEnd = true) =>
        Flash(() =>
        {
            completeCallback?.Invoke();
            if (isEnd)
                CloseUI();
        });

    /// <summary>Flashes, then moves to a place as it fades; the callback comes half a second after the flash.</summary>
    public void ShowWarning(Action? completeCallback, Vector3 FadeToPos)
    {
        _callBack = completeCallback;
        Flash(() =>
        {
            CallAfter(CallbackDelay, startCallback);
            warningImage.Owner.TweenPosition(FadeToPos, FlySeconds).Eased(Ease.Linear).WhenDone(CloseUI);
            warningImage.TweenAlpha(0, FlySeconds).Eased(Ease.Linear);
        });
    }

    public void CloseUI()
    {
        warningImage.Owner.SetActive(false);
        warningImage.Owner.Position = startPoint;
    }

    private void Flash(Action done)
    {
        startPoint = warningImage.Owner.Position;
        warningImage.Owner.SetActive(true);
        warningImage.Color = Color.White;
        warningImage.TweenColor(Color.Red, FlashSeconds).Eased(WarningAniCurve).WhenDone(done);
    }

    private void startCallback() => _callBack?.Invoke();
}
