namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>A seat: the local pose of the player's container on a mount, or on foot.</summary>
public sealed class ShipsPlayerSiteVO
{
    /// <summary>A label only.</summary>
    public string voInfo = "坐骑";
    public bool isPos;
    public Vector3 pos;
    public bool isRot;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 rot;
    public bool isScale;
    public Vector3 scale;

    /// <summary>Sets those parts of the pose whose flag is on.</summary>
    public void SetSite(SceneObject container)
    {
        if (isPos)
            container.LocalPosition = pos;
        if (isRot)
            container.LocalEulerAngles = rot;
        if (isScale)
            container.LocalScale = scale;
    }
}
