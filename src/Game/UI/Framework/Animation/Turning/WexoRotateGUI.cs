namespace LaneRunner.Game.UI.Framework;

/// <summary>A wheel that spins freely until it is asked to land on an angle.</summary>
public sealed class WexoRotateGUI : Script
{
    private const float FullTurn = 360;

    /// <summary>Degrees a second.</summary>
    public float Speed = 100;
    public Vector3 Axis = Vector3.Forward;

    private float origSpeed;
    private float angle;
    private float maxAngle = FullTurn;
    private float toAngle;
    private float rotatedAngle;
    private bool freeRot = true;

    // The goal lay behind the wheel when it was asked for, so it must first be seen ahead.
    private bool greater;

    protected override void OnWake() => origSpeed = Speed;

    protected override void OnEnable()
    {
        angle = 0;
        toAngle = 0;
        freeRot = true;
        Speed = origSpeed;
    }

    protected override void OnUpdate()
    {
        float step = Speed * Time.Delta;
        angle += step;
        if (angle < 0)
            angle = FullTurn;
        if (angle > maxAngle)
            angle = 0;

        if (!freeRot)
        {
            LandIfDue();
            rotatedAngle += step;
        }
        Owner.LocalRotation = Quaternion.AngleAxis(angle, Axis);
    }

    public void RotateFree()
    {
        freeRot = true;
        Speed = origSpeed;
        maxAngle = FullTurn;
    }

    /// <summary>Turns on by that many degrees, then shows exactly that angle.</summary>
    public void RotateTo(float angle) => RotateTo(angle, Speed);

    public void RotateTo(float angle, float newSpeed)
    {
        AimAt(angle, newSpeed);
        maxAngle = FullTurn;
        greater |= (angle - this.angle) * Speed < 0;
    }

    /// <summary>Adds a full turn to a goal below half a turn, and gives the goal that it settled on.</summary>
    public float RotateToAtLeastRound(float _angle, float newSpeed)
    {
        AimAt(_angle, newSpeed);
        if (_angle < FullTurn / 2)
        {
            maxAngle = 2 * FullTurn;
            toAngle += FullTurn;
        }
        greater = false;
        return toAngle;
    }

    private void AimAt(float degrees, float speed) =>
        (freeRot, toAngle, Speed, rotatedAngle) = (false, degrees, speed, 0);

    private void LandIfDue()
    {
        if ((toAngle - rotatedAngle) * Speed > 0)
            greater = false;
        else if (!greater && Speed != 0)
            (Speed, angle) = (0, toAngle);
    }
}
