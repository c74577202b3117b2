namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Turns touches into shots in a fishing run.</summary>
public sealed class ShotManager : Script
{
    public static ShotManager? instance;

    public void SetTouchDown(Vector2 screenPoint) { }

    public void SetTouchUp() { }
}
