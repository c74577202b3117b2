namespace LaneRunner.Engine.Scene;

/// <summary>Work that ends in a later frame, and that a routine can wait for.</summary>
public interface IPending
{
    bool IsDone { get; }
}
