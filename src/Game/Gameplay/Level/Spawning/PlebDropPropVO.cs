namespace LaneRunner.Game.Gameplay.Level;

/// <summary>Where a prop that an NPC runner drops comes to lie, relative to the player.</summary>
public sealed class PlebDropPropVO
{
    public Vector3 pos;
    public Quaternion rot = Quaternion.Identity;
    public Vector3 scale = Vector3.One;
}
