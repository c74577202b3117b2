namespace LaneRunner.Engine.Animation;

/// <summary>
/// A component that names the clips that its object may play, a driver's own or those of graphs that it hands to
/// one, so that a load can work them out ahead.
/// </summary>
public interface IClipSource
{
    IEnumerable<Clip> Clips { get; }
}
