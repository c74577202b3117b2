namespace LaneRunner.Game.Meta.Missions;

/// <summary>A task other than a daily one was completed.</summary>
public sealed class OnTaskCompleteEvent() : GameEvent(EVT_TAG)
{
    public const string EVT_TAG = "OnTaskCompleteEvent";

    public MainTaskModel? task;
}
