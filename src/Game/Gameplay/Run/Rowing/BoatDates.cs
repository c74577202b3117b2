namespace LaneRunner.Game.Gameplay.Run;

/// <summary>The seats of a boat model, where the rig places its riders.</summary>
public sealed class BoatDates : Component
{
    public BoatPoses BoatPoses = new();
}

/// <summary>The three seat anchors of a boat, front to back.</summary>
public sealed class BoatPoses
{
    public SceneObject? Pos_Player_I;
    public SceneObject? Pos_Player_II;
    public SceneObject? Pos_Player_III;
}
