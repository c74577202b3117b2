namespace LaneRunner.Game.Gameplay.Level;

/// <summary>Starts the switch to another theme when anything passes through.</summary>
public sealed class LoadingGroundTrigger : Script
{
    /// <summary>The theme to load.</summary>
    public int groundId = 1;

    protected override void OnContact(Volume other) => AssetManager.instance.LoadNewGround(groundId);
}
