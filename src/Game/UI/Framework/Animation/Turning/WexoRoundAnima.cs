namespace LaneRunner.Game.UI.Framework;

/// <summary>Moves along an orbit that widens on the intro and narrows on the outro.</summary>
public sealed class WexoRoundAnima : WexoAnimation
{
    /// <summary>The orbit's centre.</summary>
    public Vector2 origon;

    /// <summary>The radius at the start of a run.</summary>
    public float radio = 1;
    public float minRadio = 100;
    public float maxRadio = 300;

    /// <summary>The radius's change in a second.</summary>
    public float radioAccelerate = 100;

    /// <summary>Ends the run when the radius meets either limit.</summary>
    public bool stopBaseOnRadio;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 100;
    public float accelerate;
    public float startAngle;

    /// <summary>The degrees that one run sweeps.</summary>
    public float angleCount = 360;
    public bool isClockwise = true;
    public float xRate = 1;
    public float yRate = 1;

    /// <summary>Takes the line between the two tags as the orbit's diameter.</summary>
    public bool useTag;
    public SceneObject? tag1;
    public SceneObject? tag2;

    private float mCurAngle;
    private float rotatedAngle;
    private float mCurSpeed;
    private float mCurRadio;

    public override AnimaType getAnimaType() => AnimaType.POSITION;

    public override void onAwake()
    {
        if (!useTag)
            return;
        if (tag1 is null || tag2 is null)
            throw new InvalidOperationException("An orbit that uses tags needs both.");

        origon = (tag1.LocalPosition.XY + tag2.LocalPosition.XY) / 2;
        radio = Vector2.Distance(tag1.LocalPosition.XY, tag2.LocalPosition.XY) / 2;
    }

    public override void reset()
    {
        base.reset();
        Rewind(startAngle);
    }

    protected override void onAnimaStart()
    {
        Rewind(IsIntro ? startAngle : 0);
        onUpdate(0);
    }

    protected override void onUpdate(float deltaTime)
    {
        if (rotatedAngle >= angleCount)
        {
            stop();
            return;
        }

        mCurSpeed += accelerate * deltaTime;
        ChangeRadius((IsIntro ? radioAccelerate : -radioAccelerate) * deltaTime);
        Sweep(mCurSpeed * deltaTime);
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(mCurAngle));
        target.LocalPosition = new Vector3(
            origon.X + mCurRadio * cos * xRate,
            origon.Y + mCurRadio * sin * yRate,
            target.LocalPosition.Z
        );
    }

    private void Rewind(float degrees) =>
        (mCurAngle, rotatedAngle, mCurSpeed, mCurRadio) = (degrees, 0, rotateSpeed, radio);

    private void ChangeRadius(float change)
    {
        mCurRadio += change;
        if (mCurRadio >= minRadio && mCurRadio <= maxRadio)
            return;

        mCurRadio = mCurRadio > maxRadio ? maxRadio : minRadio;
        if (stopBaseOnRadio)
            stop();
    }

    private void Sweep(float degrees)
    {
        int sign = isClockwise == IsIntro ? -1 : 1;
        rotatedAngle += degrees;
        if (rotatedAngle <= angleCount)
            mCurAngle += sign * degrees;
        else
            mCurAngle = IsIntro ? startAngle + sign * angleCount : startAngle;
    }
}
