namespace LaneRunner.Game.UI.Framework;

/// <summary>
/// Swings between two angles. The acceleration keeps its sign on the way back, so with the default settings the
/// swing never gets down to its start angle, and never ends.
/// </summary>
public sealed class WexoRotateRevertAnima : WexoAnimation
{
    public float startAngle = -20;
    public float endAngle = 20;
    public bool loop;

    /// <summary>The Euler angles for each degree.</summary>
    public Vector3 direct = Vector3.Forward;

    /// <summary>Degrees a second.</summary>
    public float startSpeed = 50;
    public float accelerate = 100;

    /// <summary>A new swing goes on from this angle.</summary>
    public float mCurAngle;

    private float mCurSpeed;

    public override AnimaType getAnimaType() => AnimaType.SCALE;

    /// <summary>A swing can't be asked to leave.</summary>
    public override void startOutro() { }

    protected override void onAnimaStart() => mCurSpeed = startSpeed;

    protected override void onUpdate(float deltaTime)
    {
        mCurSpeed += accelerate * deltaTime;
        mCurAngle += mCurSpeed * deltaTime;
        if (mCurAngle > endAngle)
            (mStatus, mCurAngle, mCurSpeed) = (AnimaStatus.OUTRO, endAngle, -startSpeed);
        else if (mCurAngle < startAngle && loop)
            (mStatus, mCurAngle, mCurSpeed) = (AnimaStatus.INTRO, startAngle, startSpeed);
        else if (mCurAngle < startAngle)
            stop();
        target.LocalEulerAngles = mCurAngle * direct;
    }
}
