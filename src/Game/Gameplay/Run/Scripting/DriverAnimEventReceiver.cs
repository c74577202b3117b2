namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Receives a mount's animation event, which restarts the tricycle's effect.</summary>
public sealed class DriverAnimEventReceiver : Script
{
    public SceneObject? sanlunEffect;

    public void ShowSanlunEffect()
    {
        if (sanlunEffect == null)
            return;
        sanlunEffect.SetActive(false);
        sanlunEffect.SetActive(true);
    }
}
