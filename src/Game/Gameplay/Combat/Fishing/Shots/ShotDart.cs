/*
 * Adds nothing to ShotSigle: straight flight and Bomb are inherited unchanged.
 */
namespace LaneRunner.Game.Gameplay.Combat;

public sealed class ShotDart : ShotSigle;
