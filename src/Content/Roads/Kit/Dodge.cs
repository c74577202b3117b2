namespace LaneRunner.Content.Roads.Kit;

/// <summary>The moves that take a runner past an obstacle.</summary>
[Flags]
public enum Dodge
{
    None = 0,
    Jump = 1,
    Roll = 2,
    Left = 4,
    Right = 8,
}
