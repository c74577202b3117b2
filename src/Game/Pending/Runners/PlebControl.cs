namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>A runner that shares the lanes with the player.</summary>
public sealed class PlebControl : CharacterControl
{
    public int plebId;

    public override bool IsPleb() => true;
}
