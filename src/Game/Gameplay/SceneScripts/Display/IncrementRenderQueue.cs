namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>Marks an object whose render queue was once raised step by step. It no longer does anything.</summary>
public sealed class IncrementRenderQueue : Script { }
