namespace LaneRunner.Content.Roads.Kit;

/// <summary>The sides of the road, as the runner sees them.</summary>
public enum Roadside
{
    Both,
    Left,
    Right,
}
