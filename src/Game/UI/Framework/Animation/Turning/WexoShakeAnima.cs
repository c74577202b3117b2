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

    private float pauseLeft;
    private int swingsLeft;
    private float speed;
    private float angle;

    public override AnimaType getAnimaType() => AnimaType.POSITION;

    public override void startOutro()
    {
        stop();
        TurnTo(angleAfterOutro);
    }

    protected override void onAnimaStart()
    {
        speed = startSpeed;
        angle = Vector3.Dot(target.LocalEulerAngles, direction);
    }

    protected override void onUpdate(float deltaTime)
    {
        if (pauseLeft > 0)
        {
            pauseLeft -= deltaTime;
            TurnTo(0);
            return;
        }

        angle += speed * deltaTime;
        if (angle > maxAngle || angle < minAngle)
            TurnBack();
        TurnTo(angle);
    }

    private void TurnBack()
    {
        speed = -speed;
        angle = angle > maxAngle ? maxAngle : minAngle;
        if (swingsLeft > 0)
            swingsLeft--;
        else
            (pauseLeft, swingsLeft) = (timeBetween, timeBeteenTimes);
    }

    private void TurnTo(float degrees) => target.LocalRotation = Quaternion.AngleAxis(degrees, direction);
}
