namespace LaneRunner.Playtest;

/// <summary>The real time that the game reads to pace its work, as <c>--real-time</c> sets it.</summary>
internal enum RealTime
{
    /// <summary>This machine's own.</summary>
    Machine,

    /// <summary>Standing still, as on a machine that does any work in no time.</summary>
    Still,

    /// <summary>Leaping on at each reading, as on a machine so slow that any work spends a frame's share.</summary>
    Leaping,
}
