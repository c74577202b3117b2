/*
 * Gives ObstacleKind.Sound its values as compile-time constants; a kind that sets none keeps Wood,
 * so changing that string changes the sound of those kinds.
 */
namespace LaneRunner.Content.Obstacles;

/// <summary>The audio keys that obstacles play when touched.</summary>
public static class ObstacleSounds
{
    public const string Wood = "woodCrack";
    public const string Stone = "stoneThud";
    public const string Soft = "softThump";
    public const string Bell = "bellClang";
    public const string Squeak = "squeak";
    public const string Splat = "splat";
    public const string Bounce = "boing";
    public const string Boost = "boost";
    public const string Coins = "coinShower";
}
