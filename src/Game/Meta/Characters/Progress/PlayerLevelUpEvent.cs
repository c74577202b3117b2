namespace LaneRunner.Game.Meta.Characters;

/// <summary>The player reached a new level.</summary>
public sealed class PlayerLevelUpEvent() : GameEvent(EVT_TAG)
{
    public const string EVT_TAG = "PlayerLevelUpEvent";

    public int curLevel = -1;
}
