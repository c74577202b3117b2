namespace LaneRunner.Game.UI.Framework;

/// <summary>Shakes about an axis, with pauses, until an outro is asked for.</summary>
public sealed class WexoShakeAnima : WexoAnimation
{
    /// <summary>Degrees a second.</summary>
    public float startSpeed = 10;
    public float minAngle = -20;
    public float maxAngle = 20;
    public Vector3 direction = Vector3.Up;
    public float angleAfterOutro;

    /// <summary>The swings from one pause to the next, less one.</summary>
    public int timeBeteenTimes;

    /// <summary>The seconds of a pause.</summary>
    public float timeBetween;

    // The pause still to wait, and the swings still to make before the next.
    private float mTimeBetween;
    private int mTimeBetweenTimes;
    private float mCurSpeed;
    private float mCurAngle;

    public override AnimaType getAnimaType() => AnimaType.POSITION;

    public override void startOutro()
    {
        stop();
        TurnTo(angleAfterOutro);
    }

    protected override void onAnimaStart()
    {
        mCurSpeed = startSpeed;
        mCurAngle = Vector3.Dot(target.LocalEulerAngles, direction);
    }

    protected override void onUpdate(float deltaTime)
    {
        if (mTimeBetween > 0)
        {
            mTimeBetween -= deltaTime;
            TurnTo(0);
            return;
        }

        mCurAngle += mCurSpeed * deltaTime;
        if (mCurAngle > maxAngle || mCurAngle < minAngle)
            TurnBack();
        TurnTo(mCurAngle);
    }

    private void TurnBack()
    {
        mCurSpeed = -mCurSpeed;
        mCurAngle = mCurAngle > maxAngle ? maxAngle : minAngle;
        if (mTimeBetweenTimes > 0)
            mTimeBetweenTimes--;
        else
            (mTimeBetween, mTimeBetweenTimes) = (timeBetween, timeBeteenTimes);
    }

    private void TurnTo(float degrees) => target.LocalRotation = Quaternion.AngleAxis(degrees, direction);
}
