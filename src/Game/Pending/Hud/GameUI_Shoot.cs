namespace LaneRunner.Game.UI.Run;

/// <summary>The shooting overlay of the HUD.</summary>
public sealed class GameUI_Shoot : Script
{
    /// <summary>The player's shooting input, once the overlay has found it.</summary>
    public ShootInputManager? playerShootInputManager;

    /// <summary>Flashes the screen's edge red when the player is hurt.</summary>
    public void PlayHitFlash() { }

    public void TryRefreshTargetPoint(float point) { }
}
