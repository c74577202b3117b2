namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A level is complete.</summary>
public sealed class ModelLevelCompleteEvent() : GameEvent(Name)
{
    public const string Name = "MODEL_LEVEL_COMPLETE_EVT";
}
