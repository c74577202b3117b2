/*
 * Moves the target's scale along a straight leg, with a speed that accelerate changes on each
 * update, until a step reaches or passes the end.
 */
namespace LaneRunner.Game.UI.Framework;

/// <summary>Pops a star or a badge in. An outro leaves it at its end scale.</summary>
public sealed class WexoStarAnima : WexoAnimation
{
    public Vector3 startScale = Vector3.One;
    public Vector3 endScale = Vector3.One;

    /// <summary>Scale a second.</summary>
    public float startSpeed;
    public float accelerate;

    private Leg leg;
    private float mCurSpeed;

    public override AnimaType getAnimaType() => AnimaType.SCALE;

    protected override void onAnimaStart()
    {
        // An outro keeps the intro's leg and speed, so a forward step from the end scale arrives
        // at once: on a leg from 0 to 1, 1.1 is already past the end.
        if (!IsIntro)
            return;

        leg = new Leg(startScale, endScale);
        mCurSpeed = startSpeed;
        target.LocalScale = startScale;
    }

    protected override void onUpdate(float deltaTime)
    {
        mCurSpeed += accelerate * deltaTime;
        target.LocalScale += leg.Direction * (mCurSpeed * deltaTime);
        // Equal start and end scales give a leg of length 0, which ends on the first update.
        if (!leg.EndsAt(target.LocalScale))
            return;

        stop();
        target.LocalScale = endScale;
    }
}
