namespace LaneRunner.Game.Services;

/// <summary>Carries the number of unread mails.</summary>
public sealed class OnMailCountChangeEvent() : GameEvent(EVT_TAG)
{
    public const string EVT_TAG = "OnMailCountChangeEvent";

    public int curCount = -1;
}
