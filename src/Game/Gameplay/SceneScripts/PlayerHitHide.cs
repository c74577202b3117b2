namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>Hides its object when the player runs into its volume, as a bubble that bursts.</summary>
public sealed class PlayerHitHide : Script
{
    private const string PlayerName = "Player";

    protected override void OnContact(Volume other)
    {
        if (other.Owner.Tag == Tags.Player && other.Owner.Name == PlayerName)
            Owner.SetActive(false);
    }
}
