namespace LaneRunner.Game.UI.Framework;

/// <summary>Slides, scales and turns on the way, and arrives upright.</summary>
public sealed class WexoSlideScaleRotAnima : WexoSlideScaleAnima
{
    /// <summary>The degrees turned over the whole way.</summary>
    public float rotaTotal;

    /// <summary>The Euler angles for each degree.</summary>
    public Vector3 rotaDiect = Vector3.Up;

    protected override void onAnimaStart()
    {
        target.LocalRotation = Quaternion.Identity;
        base.onAnimaStart();
    }

    protected override void onUpdate(float deltaTime)
    {
        target.LocalEulerAngles = Scalar.Lerp(0, rotaTotal, Progress) * rotaDiect;
        base.onUpdate(deltaTime);
    }

    protected override void onAnimationEnd()
    {
        target.LocalRotation = Quaternion.Identity;
        base.onAnimationEnd();
    }
}
