namespace LaneRunner.Engine.Animation;

/// <summary>Maps normalised time, which counts passes without bound, onto a clip.</summary>
internal static class ClipTiming
{
    public static float PhaseAt(float time, ClipWrap wrap) =>
        wrap switch
        {
            ClipWrap.Loop => time - MathF.Floor(time),
            ClipWrap.PingPong => Scalar.PingPong(time, 1f),
            _ => Scalar.Clamp01(time),
        };

    /// <summary>Queues the events between two normalised times, in the order in which they are passed.</summary>
    public static void CollectEvents(Clip clip, ClipWrap wrap, float from, float to, Queue<ClipEvent> due)
    {
        IReadOnlyList<ClipEvent> events = clip.Events;
        if (events.Count == 0 || from == to)
            return;

        bool repeats = wrap is ClipWrap.Loop or ClipWrap.PingPong;
        int direction = to > from ? 1 : -1;
        int firstPass = repeats ? Scalar.FloorToInt(from) : 0;
        int lastPass = repeats ? Scalar.FloorToInt(to) : 0;
        for (int pass = firstPass; pass != lastPass + direction; pass += direction)
        {
            bool isMirrored = wrap == ClipWrap.PingPong && (pass & 1) == 1;
            bool isInOrder = (direction > 0) != isMirrored;
            for (int i = 0; i < events.Count; i++)
            {
                ClipEvent candidate = events[isInOrder ? i : events.Count - 1 - i];
                float phase = isMirrored ? 1f - candidate.Phase : candidate.Phase;

                // A turning point belongs to two passes, but is passed once.
                bool isPassEnd = phase == (direction > 0 ? 1f : 0f);
                if (isPassEnd && wrap == ClipWrap.PingPong)
                    continue;
                if (Passes((pass + phase) * direction, from * direction, to * direction, isPassEnd))
                    due.Enqueue(candidate);
            }
        }
    }

    // An event fires as time leaves it, so that one at the start fires; one at the end fires on arrival.
    private static bool Passes(float moment, float from, float to, bool firesOnArrival) =>
        firesOnArrival ? from < moment && moment <= to : from <= moment && moment < to;
}
