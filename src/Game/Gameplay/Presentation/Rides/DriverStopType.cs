/*
 * Selects whether touching a DriverStopTrigger sets or clears the character's isRideStop.
 */
namespace LaneRunner.Game.Gameplay.Presentation;

public enum DriverStopType
{
    Enter = 0,
    Exit = 1,
}
