namespace LaneRunner.Game.Gameplay.Run;

/// <summary>
/// Lays the boat along the water under it, so that its bow tips down where the river runs downhill. The boat
/// reads that pitch for its drop bonus.
/// </summary>
public sealed class BoatTrim : Script
{
    /// <summary>From the middle to the bow, and to the stern, where the water is sounded.</summary>
    private const float HalfLength = 1.5f;
    private const float SoundFrom = 6f;
    private const float TrimRate = 8f;

    protected override void OnUpdate()
    {
        // The carrier's heading, since the boat's own turns with its pitch.
        Vector3 ahead = Owner.Parent!.Forward.WithY(0f).Normalized * HalfLength;
        if (
            !WaterAt(Owner.Position + ahead, out float bow)
            || !WaterAt(Owner.Position - ahead, out float stern)
        )
            return;

        float pitch = MathF.Atan2(stern - bow, 2f * HalfLength) * Scalar.RadiansToDegrees;
        Owner.LocalRotation = Quaternion.Slerp(
            Owner.LocalRotation,
            Quaternion.Euler(pitch, 0f, 0f),
            Time.Delta * TrimRate
        );
    }

    private static bool WaterAt(Vector3 point, out float height)
    {
        bool found = Volumes.Raycast(
            point + Vector3.Up * SoundFrom,
            Vector3.Down,
            2f * SoundFrom,
            Layers.Ground,
            out RayHit hit
        );
        height = hit.Point.Y;
        return found;
    }
}
