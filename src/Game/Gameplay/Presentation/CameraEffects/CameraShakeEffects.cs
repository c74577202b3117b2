/*
 * Moves its object about its parent's origin for the length of a shake. ShakeCamera sets the
 * length, strength and clock; OnUpdate then turns the elapsed time into progress, has FollowCurves
 * or Jitter work out the offset, and writes that as the local position. Outside a shake it writes
 * zero in every update, so a lasting position belongs on the parent.
 */
namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Shakes its object: along curves on the open axes, or at random when none is open.</summary>
public sealed class CameraShakeEffects : Script
{
    private const float LightIntensity = 0.2f;
    private const float MediumIntensity = 0.75f;

    // Each curve runs over the shake from 0 to 1.
    public Curve shakeAmplitudeCurve = Curve.Constant(1);
    public bool isOpenX;
    public Curve shakeAmplitudeCurveX = Curve.Linear(0, 0, 1, 1);
    public bool isOpenY;
    public Curve shakeAmplitudeCurveY = Curve.Linear(0, 0, 1, 1);
    public bool isOpenZ;
    public Curve shakeAmplitudeCurveZ = Curve.Linear(0, 0, 1, 1);

    private float timeCounter;
    private float shakeLength;
    private float shakeIntensity;
    private Vector3 offset;
    private Vector3 velocity;

    public bool shaking { get; private set; }

    protected override void OnUpdate()
    {
        if (!shaking)
        {
            Owner.LocalPosition = Vector3.Zero;
            return;
        }

        timeCounter += Time.Delta;
        float progress = timeCounter / shakeLength;
        if (isOpenX || isOpenY || isOpenZ)
            FollowCurves(progress);
        else
            Jitter(progress);

        // The last frame still shows its offset: with a length of 0.5 and frames of 0.2, the third
        // reaches progress 1.2 and ends the shake, and the next update returns the object to zero.
        shaking = timeCounter <= shakeLength;
        Owner.LocalPosition = offset;
    }

    public void LightCameraShake(float length) => ShakeCamera(LightIntensity, length);

    public void MediumCameraShake(float length) => ShakeCamera(MediumIntensity, length);

    /// <summary>Replaces any running shake, unless the length (in seconds) is 0.</summary>
    public void ShakeCamera(float intensity, float length)
    {
        if (length == 0)
            return;

        shakeLength = length;
        shakeIntensity = intensity;
        shaking = true;
        timeCounter = 0;
    }

    /// <summary>
    /// A curve's value is the offset itself; shakeIntensity plays no part, so light and medium
    /// shakes of equal length look alike here.
    /// </summary>
    private void FollowCurves(float progress)
    {
        if (isOpenX)
            offset.X = shakeAmplitudeCurveX.Evaluate(progress);
        if (isOpenY)
            offset.Y = shakeAmplitudeCurveY.Evaluate(progress);
        if (isOpenZ)
            offset.Z = shakeAmplitudeCurveZ.Evaluate(progress);
    }

    private void Jitter(float progress)
    {
        // At medium intensity and amplitude 1, the goal lies 0.75 from the centre, in a direction
        // drawn anew each frame.
        Vector3 goal = Chance.OnUnitSphere * (shakeIntensity * shakeAmplitudeCurve.Evaluate(progress));
        offset = Vector3.SmoothDamp(offset, goal, ref velocity, Time.Delta, Time.Delta);
    }
}
