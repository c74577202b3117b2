namespace LaneRunner.RoadTool;

/// <summary>A request that can't be met. Its message is all that the user needs to see.</summary>
internal sealed class RoadToolException(string message) : Exception(message);
