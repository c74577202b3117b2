namespace LaneRunner.Content.Roads.Kit;

/// <summary>The description of a road asks for something that the game could not play.</summary>
public sealed class UnplayableRoadException(string road, string reason) : Exception($"{road}: {reason}");
