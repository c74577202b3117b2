namespace LaneRunner.Engine.Rendering.Drawing;

/// <summary>Consecutive entries in one of a draw list's arrays.</summary>
public readonly record struct Run(int First, int Count)
{
    public int End => First + Count;
}
