namespace LaneRunner.Game.Meta.Characters;

/// <summary>A panel with the player's id.</summary>
public sealed class PlayerInfo : Script
{
    public SceneObject? PlayInfoObj;
    public Label? playerId;
}
