namespace LaneRunner.Game.UI.Run;

/// <summary>
/// The run panel's answer to a treat or a bag of coins: the picture pops up above the runner with the coins that it
/// paid, rises a little, and fades.
/// </summary>
public sealed class TreatTip : Script
{
    private const float PopSeconds = 0.3f;
    private const float StaySeconds = 0.7f;
    private const float FadeSeconds = 0.4f;
    private const float PoppedFrom = 0.3f;

    /// <summary>The treats' pictures, by their number from 1: the biscuit box, the burger, the ice cream.</summary>
    public Sprite[] treats = [];

    /// <summary>Shown when coins come without a treat.</summary>
    public Sprite coins;
    public Image picture;
    public Label amount;
    public AlphaGroup fade;

    /// <summary>How far the tip rises while it shows.</summary>
    public Vector3 rise = new(0, 90, 0);

    private float treatPoppedAt = float.NegativeInfinity;

    /// <summary>Pops the picture of a treat; a number without a picture shows nothing.</summary>
    public void Pop(int treat)
    {
        if (treat < 1 || treat > treats.Length)
            return;

        picture.Sprite = treats[treat - 1];
        amount.Text = "";
        treatPoppedAt = Time.Now;
        Replay();
    }

    /// <summary>Adds the coins to the tip; without a treat popped this frame, the tip shows coins.</summary>
    public void ShowCoins(int paid)
    {
        if (treatPoppedAt != Time.Now)
        {
            picture.Sprite = coins;
            Replay();
        }
        amount.Text = "+" + NumberText.Of(paid);
    }

    private void Replay()
    {
        SceneObject rising = fade.Owner;
        rising.KillTweens();
        fade.KillTweens();
        Owner.SetActive(true);

        rising.LocalPosition = Vector3.Zero;
        rising.LocalScale = Vector3.One * PoppedFrom;
        fade.Alpha = 1;
        rising.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
        rising.TweenLocalPosition(rise, PopSeconds + StaySeconds + FadeSeconds).Eased(Ease.OutQuad);
        fade.TweenAlpha(0, FadeSeconds)
            .After(PopSeconds + StaySeconds)
            .WhenDone(() => Owner.SetActive(false));
    }
}
