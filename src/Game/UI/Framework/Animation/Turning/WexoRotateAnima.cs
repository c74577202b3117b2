namespace LaneRunner.Game.UI.Framework;

/// <summary>Turns from 0 to an angle. An outro turns from 0 the other way, and ends at that angle too.</summary>
public class WexoRotateAnima : WexoAnimation
{
    public float rotateAngle;

    /// <summary>The Euler angles for each degree.</summary>
    public Vector3 direct = Vector3.Forward;

    /// <summary>Degrees a second.</summary>
    public float startSpeed;
    public float accelerate;

    private float mCurSpeed;
    private float mCurAngle;

    public override AnimaType getAnimaType() => AnimaType.SCALE;

    protected override void onAnimaStart()
    {
        mCurSpeed = IsIntro ? startSpeed : -mCurSpeed;
        mCurAngle = 0;
    }

    protected override void onUpdate(float deltaTime)
    {
        mCurSpeed += accelerate * deltaTime;
        mCurAngle = Limit(mCurAngle + mCurSpeed * deltaTime);
        target.LocalEulerAngles = mCurAngle * direct;
        if (mCurAngle >= rotateAngle)
            stop();
    }

    /// <summary>The angle to show for the one that the motion has reached.</summary>
    protected virtual float Limit(float reached) => Math.Abs(reached) > rotateAngle ? rotateAngle : reached;
}
