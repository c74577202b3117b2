namespace LaneRunner.Game.UI.Framework;

/// <summary>Spins a picture evenly. Shown again, it goes on from where it was.</summary>
public sealed class DoPicRotatioin : Script
{
    private const float FullTurn = 360;

    /// <summary>The seconds of one turn.</summary>
    public float rotationDuration = 2;

    private float mValue;

    protected override void OnUpdate()
    {
        mValue = (mValue + FullTurn * Time.Delta / rotationDuration) % FullTurn;
        Owner.LocalEulerAngles = new Vector3(0, 0, mValue);
    }

    protected override void OnDisable() => Owner.LocalRotation = Quaternion.Identity;
}
