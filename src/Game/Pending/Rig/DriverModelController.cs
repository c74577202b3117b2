namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Animates the mount model under its object.</summary>
public sealed class DriverModelController : Script;
