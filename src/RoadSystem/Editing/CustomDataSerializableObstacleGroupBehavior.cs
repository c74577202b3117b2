namespace LaneRunner.RoadSystem.Editing;

/// <summary>Pins an obstacle scheme to the segment's origin, from which its content is placed.</summary>
public sealed class CustomDataSerializableObstacleGroupBehavior : CustomDataSerializableBehavior;
