namespace LaneRunner.Content.Roads.Kit;

/// <summary>The ids of the obstacles, one lane wide, that stand for the signs of a <see cref="SafeLine"/>.</summary>
/// <param name="Low">To be jumped.</param>
/// <param name="Beam">To be rolled under.</param>
/// <param name="Block">To be run around.</param>
public sealed record HazardSet(int Low, int Beam, int Block);
