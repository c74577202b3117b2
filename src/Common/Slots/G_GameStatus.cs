namespace LaneRunner.Common;

/// <summary>The values of the slot <see cref="G_DataType.Game_Status"/>.</summary>
public enum G_GameStatus
{
    Menu = 0,
    Running = 1,
    Pause = 2,
    Die = 3,
}
