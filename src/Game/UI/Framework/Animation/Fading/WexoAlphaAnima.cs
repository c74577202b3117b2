namespace LaneRunner.Game.UI.Framework;

/// <summary>Fades an image or a label in, and out again at the speed that the intro ended with.</summary>
public class WexoAlphaAnima : WexoAnimation
{
    public float startAlpha;
    public float endAlpha;

    /// <summary>Alpha a second.</summary>
    public float startSpeed;
    public float accelerate;

    /// <summary>Fades back and forth for ever.</summary>
    public bool revert;

    private Graphic? widget;
    private float mCurAlpha;
    private float speed;

    public override AnimaType getAnimaType() => AnimaType.ALPHA;

    public override void reset()
    {
        base.reset();
        setAlpha(startAlpha);
    }

    protected override void onAnimaStart()
    {
        mCurAlpha = IsIntro ? startAlpha : endAlpha;
        speed = IsIntro ? startSpeed : -speed;
        setAlpha(mCurAlpha);
    }

    protected override void onUpdate(float deltaTime)
    {
        float least = Math.Min(startAlpha, endAlpha);
        float most = Math.Max(startAlpha, endAlpha);
        speed += accelerate * deltaTime;
        mCurAlpha = Math.Clamp(mCurAlpha + speed * deltaTime, least, most);
        setAlpha(mCurAlpha);
        if (mCurAlpha > least && mCurAlpha < most)
            return;

        if (!revert)
            stop();
        else if (IsIntro)
            startOutro();
        else
            startIntro();
    }

    protected void setAlpha(float alpha)
    {
        widget = widget.OrNull() ?? target.Get<Graphic>();
        widget?.FadeAlpha = alpha;
    }
}
