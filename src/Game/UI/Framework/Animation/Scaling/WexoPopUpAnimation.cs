namespace LaneRunner.Game.UI.Framework;

/// <summary>Grows a panel out of a point. Its place follows the progress of its scale.</summary>
public sealed class WexoPopUpAnimation : WexoAnimation
{
    public Vector3 startScale;
    public Vector3 endScale = Vector3.One;
    public Vector3 startPos = new(0, -350, 0);
    public Vector3 endPos;

    /// <summary>With <see cref="useTarget"/>, the object out of which it grows in place of the start position.</summary>
    public SceneObject? mTarget;
    public bool useTarget;

    /// <summary>Scale a second.</summary>
    public float speed = 2;
    public float accelerata = 10;

    /// <summary>An outro keeps the speed that the intro ended with.</summary>
    public bool outroSpeedAtEnd = true;

    private Leg scales;
    private Leg places;
    private float mCurSpeed;

    private Vector3 Source =>
        useTarget && mTarget != null ? mTarget.WorldToLocal.TransformVector(mTarget.Position) : startPos;

    public override AnimaType getAnimaType() => AnimaType.SCALE;

    protected override void onAnimaStart()
    {
        if (IsIntro || !outroSpeedAtEnd)
            mCurSpeed = speed;
        scales = LegBetween(startScale, endScale);
        places = LegBetween(Source, endPos);
        target.LocalScale = scales.From;
        target.LocalPosition = places.From;
    }

    protected override void onUpdate(float deltaTime)
    {
        mCurSpeed += accelerata * deltaTime;
        Vector3 scale = target.LocalScale + scales.Direction * (mCurSpeed * deltaTime);
        bool hasArrived = scales.EndsAt(scale);
        target.LocalScale = hasArrived ? scales.To : scale;
        target.LocalPosition = hasArrived ? places.To : places.At(MathF.Sqrt(scales.SquaredProgress(scale)));
        if (hasArrived)
            stop();
    }
}
