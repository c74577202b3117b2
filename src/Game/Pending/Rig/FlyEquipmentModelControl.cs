namespace LaneRunner.Game.Meta.Equipment;

/// <summary>An aircraft's model: where it mounts on a role, and its looks in menus and runs.</summary>
public sealed class FlyEquipmentModelControl : Script
{
    /// <summary>The role's mount point that it takes; empty for the holder itself.</summary>
    public string nodeName = "";

    /// <summary>The part that carries the mesh, scaled to the mount point.</summary>
    public SceneObject? meshPart;

    public bool Is_Game = true;

    public void PlayUIAnimation(Animator? roleAnimator, int roleType) { }
}
