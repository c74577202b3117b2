namespace LaneRunner.Engine.Scene;

public sealed partial class SceneObject
{
    /// <summary>Whether its scripts last heard that some renderer here or beneath came into view.</summary>
    internal bool WasSeen { get; set; }

    /// <summary>Whether a renderer here or beneath is in view in the frame that <see cref="SeenStamp"/> names.</summary>
    internal bool IsSeenNow { get; set; }

    /// <summary>The visibility pass that last looked at this object's renderers.</summary>
    internal int SeenStamp { get; set; }
}
