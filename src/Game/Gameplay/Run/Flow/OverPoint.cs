namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A kind of mark that a thrown object leaves on the camera, and where it appears.</summary>
public sealed class OverPoint
{
    /// <summary>The mark's template, which is also the kind's key.</summary>
    public string prefabPath = "";
    public SceneObject overPoint;

    /// <summary>Anchors that are used at random instead of <see cref="overPoint"/>.</summary>
    public SceneObject[] overPointList = [];

    public SceneObject PickAnchor() => overPointList.Length > 0 ? Chance.Pick(overPointList) : overPoint;
}
