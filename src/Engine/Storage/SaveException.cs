namespace LaneRunner.Engine.Storage;

/// <summary>The save can't be used. The message is one line, written for the player.</summary>
public sealed class SaveException(string message, Exception cause) : Exception(message, cause);
