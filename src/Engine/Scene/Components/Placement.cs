namespace LaneRunner.Engine.Scene;

/// <summary>How a component came to lie beneath its object's parent.</summary>
internal enum Placement
{
    /// <summary>It was added to its object.</summary>
    Attached,

    /// <summary>The object was moved or cloned, and should stand in its new parent as it stood in the old.</summary>
    AsInOldParent,

    /// <summary>The object was moved or cloned, and the pose that it has now is the one asked for.</summary>
    AtGivenPose,
}
