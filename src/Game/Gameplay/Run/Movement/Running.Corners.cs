namespace LaneRunner.Game.Gameplay.Run;

// Sharp corners, where the road turns all at once and each lane meets the next leg at the mitre.
public sealed partial class Running
{
    /// <summary>How long before a sharp corner the way of the road starts to turn into the next leg.</summary>
    private const float CornerLeadSeconds = 0.5f;

    /// <summary>The direction of the segment, turned into the next leg as the character nears a sharp corner.</summary>
    private Vector3 WayIntoCorner()
    {
        TrackInfo segment = groundTrackInfo;
        if (!EndsInCorner(out Vector3 mitre, out float toMitre))
            return segment.direct;

        float ahead = toMitre / Vector3.Dot(segment.direct.Normalized, mitre);
        float lead = MathF.Max(playerCtrl.speed, 1f) * CornerLeadSeconds;
        float share = Scalar.Clamp01(1f - ahead / lead);
        return Vector3.Lerp(segment.direct.Normalized, segment.nextDirect.Normalized, share);
    }

    /// <summary>
    /// A step that crosses the mitre of a sharp corner turns there onto the next leg. Taken whole along this leg, it
    /// would carry the runner sideways across the next one, by as far as it runs in a frame.
    /// </summary>
    private Vector3 TurnAtCorner(Vector3 step)
    {
        if (!EndsInCorner(out Vector3 mitre, out float toMitre))
            return step;

        float across = Vector3.Dot(step, mitre);
        if (toMitre < 0f || across <= toMitre)
            return step;

        float share = toMitre / across;
        Vector3 onward = groundTrackInfo.nextDirect.Normalized * (step.WithY(0f).Length * (1f - share));
        return step * share + onward + Vector3.Up * (step.Y * (1f - share));
    }

    /// <summary>Whether the segment ends in a sharp corner, and if so how far ahead its mitre lies.</summary>
    /// <param name="mitre">The level direction half way between the two legs, square to the mitre.</param>
    private bool EndsInCorner(out Vector3 mitre, out float toMitre)
    {
        TrackInfo segment = groundTrackInfo;
        (mitre, toMitre) = (Vector3.Zero, 0f);
        if (!Ground.IsBreakPoint(segment.start, segment.end, segment.end + segment.nextDirect))
            return false;

        mitre = (segment.direct.Normalized + segment.nextDirect.Normalized).WithY(0f).Normalized;
        toMitre = Vector3.Dot(segment.end - Owner.Position, mitre);
        return true;
    }
}
