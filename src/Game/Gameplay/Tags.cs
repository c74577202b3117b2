namespace LaneRunner.Game.Gameplay;

/// <summary>The tags by which gameplay tells what it has touched or found.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Npc = "Npc";
    public const string Obstacle = "Obstacle";
    public const string Obstacle_Interective = "Obstacle_Interective";
    public const string Prop = "Prop";
    public const string Mechanism = "Mechanism";
    public const string Troublemaker = "Troublemaker";
    public const string Skill_Coin = "Skill_Coin";
    public const string Combine = "Combine";
    public const string Bomb = "Bomb";
    public const string DeathCollider = "DeathCollider";
    public const string EndDoor = "EndDoor";

    /// <summary>A shot of the fishing run.</summary>
    public const string Shot = "Shot";

    // On the boat road only.
    public const string Springboard = "Springboard";
    public const string Bomb_Trigger = "Bomb_Trigger";
    public const string Waterfall = "Waterfall";
    public const string Shield = "Shield";
    public const string Magnet = "Magnet";
}
