/*
 * Flies, leaves the river and hides on Bomb exactly as ShotSigle.
 */
namespace LaneRunner.Game.Gameplay.Combat;

public sealed class ShotMissile : ShotSigle;
