namespace LaneRunner.Playtest;

/// <summary>A step or a verb could not do what it was asked. The message says why.</summary>
internal sealed class PlaytestException(string message) : Exception(message);
