namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Steers the boat of the rowing road.</summary>
public sealed class RowingBoatControl : Script
{
    /// <summary>The forward speed of this frame.</summary>
    public float speed_Move;
    public SceneObject[] GuidePoints = [];

    /// <summary>The rig that the boat carries.</summary>
    public ShipsControl shipsControl;

    public void StartFalloff(bool isFalloff, float speed) { }
}
