namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>A scripted move of the player or the camera in the close boss attack.</summary>
public sealed class MoveSceneVO { }
