/*
 * Gives a track's value at any phase from a handful of keys. The constructor sorts a copy of the
 * keys and works out a slope for each. At then finds the two keys around a phase and blends them,
 * by a cubic over those slopes or by the later key's ease. Nothing changes after construction, so
 * phases may be asked for in any order.
 */
using LaneRunner.Engine.Tweening;

namespace LaneRunner.Engine.Animation;

/// <summary>Runs through a track's keys: smoothly and without overshoot, unless a key names an ease.</summary>
internal sealed class KeyedMotion
{
    private readonly ClipKey[] keys;
    private readonly Vector3[] slopes;

    public KeyedMotion(ClipKey[] keys, bool loops)
    {
        if (keys.Length == 0 || keys.Any(key => key.Phase is < 0f or > 1f))
            throw new ArgumentException("A track needs keys, at phases from 0 to 1.", nameof(keys));

        this.keys = keys = [.. keys.OrderBy(key => key.Phase)];
        slopes = new Vector3[keys.Length];
        int last = keys.Length - 1;
        for (int i = 1; i < last; i++)
            slopes[i] = SlopeBetween(Chord(i - 1), Chord(i));
        // With keys at both 0 and 1, a loop shares one slope across its seam; otherwise the end
        // slopes stay zero.
        if (loops && last > 0 && keys[0].Phase == 0f && keys[last].Phase == 1f)
            slopes[0] = slopes[last] = SlopeBetween(Chord(last - 1), Chord(0));
    }

    public Vector3 At(float phase)
    {
        int next = 0;
        // Stops at the first key after the phase, so the last of several keys at one phase wins
        // and the span below is above zero.
        while (next < keys.Length && keys[next].Phase <= phase)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        ClipKey from = keys[next - 1];
        ClipKey to = keys[next];
        float span = to.Phase - from.Phase;
        float t = (phase - from.Phase) / span;
        return to.Ease == Ease.Default
            ? HermiteSpline.Blend(from.Value, slopes[next - 1] * span, to.Value, slopes[next] * span, t)
            : Vector3.LerpUnclamped(from.Value, to.Value, to.Ease.At(t));
    }

    private Vector3 Chord(int first)
    {
        float span = keys[first + 1].Phase - keys[first].Phase;
        return span > 0f ? (keys[first + 1].Value - keys[first].Value) / span : Vector3.Zero;
    }

    /// <summary>
    /// Works on each axis alone: 1 and 3 give 1.5, 2 and -1 give 0.
    /// </summary>
    private static Vector3 SlopeBetween(Vector3 before, Vector3 after) =>
        new(
            SlopeBetween(before.X, after.X),
            SlopeBetween(before.Y, after.Y),
            SlopeBetween(before.Z, after.Z)
        );

    // The harmonic mean keeps the curve between its keys, so a foot never dips below a keyed floor.
    private static float SlopeBetween(float before, float after) =>
        before * after > 0f ? 2f * before * after / (before + after) : 0f;
}
