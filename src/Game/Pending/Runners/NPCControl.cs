namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>A rival in a race or a chase.</summary>
public sealed class NPCControl : CharacterControl
{
    /// <summary>The equipment that it wears, as a mask.</summary>
    public int equipId;
}
