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

    private float angle;
    private float swept;
    private float speed;
    private float radius;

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
        if (swept >= angleCount)
        {
            stop();
            return;
        }

        speed += accelerate * deltaTime;
        ChangeRadius((IsIntro ? radioAccelerate : -radioAccelerate) * deltaTime);
        Sweep(speed * deltaTime);
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(angle));
        target.LocalPosition = new Vector3(
            origon.X + radius * cos * xRate,
            origon.Y + radius * sin * yRate,
            target.LocalPosition.Z
        );
    }

    private void Rewind(float degrees) => (angle, swept, speed, radius) = (degrees, 0, rotateSpeed, radio);

    private void ChangeRadius(float change)
    {
        radius += change;
        if (radius >= minRadio && radius <= maxRadio)
            return;

        radius = radius > maxRadio ? maxRadio : minRadio;
        if (stopBaseOnRadio)
            stop();
    }

    private void Sweep(float degrees)
    {
        int sign = isClockwise == IsIntro ? -1 : 1;
        swept += degrees;
        if (swept <= angleCount)
            angle += sign * degrees;
        else
            angle = IsIntro ? startAngle + sign * angleCount : startAngle;
    }
}
