namespace LaneRunner.Game.Gameplay.Level;

/// <summary>Tells whether a mount may be used on the ground ahead.</summary>
public sealed class GroundDriverEvent(bool isCanUseDriver) : GameEvent(Name)
{
    public const string Name = "GROUND_DRIVER_EVNET";

    public bool isCanUseDriver = isCanUseDriver;
    public CharacterControl? playerControl;
}
