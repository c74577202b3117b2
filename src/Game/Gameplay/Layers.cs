/*
 * Gives each layer that gameplay uses one shared value, so that code placing objects and code
 * casting rays agree; BuildGroup, for one, puts its death volumes on Obstacle and its blocking
 * boxes on Ground.
 */
namespace LaneRunner.Game.Gameplay;

/// <summary>The layers that gameplay puts objects on and casts rays against.</summary>
public static class Layers
{
    public static readonly Layer Ground = Layer.Named("Ground");
    public static readonly Layer Slide = Layer.Named("Slide");
    public static readonly Layer Obstacle = Layer.Named("Obstacle");
    public static readonly Layer Item = Layer.Named("Item");
    public static readonly Layer Player = Layer.Named("Player");
    public static readonly Layer Enemy = Layer.Named("Enemy");
    public static readonly Layer Bullet = Layer.Named("Bullet");
    public static readonly Layer ShotSurface = Layer.Named("ShotSurface");
    public static readonly Layer UI = Layer.UI;
}
