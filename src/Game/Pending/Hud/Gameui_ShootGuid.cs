namespace LaneRunner.Game.UI.Run;

/// <summary>The shooting guide, which freezes the game until the player touches the screen.</summary>
public sealed class Gameui_ShootGuid : Script
{
    public static Gameui_ShootGuid? instance;

    public bool isGuiding;

    public void StopGuid() => isGuiding = false;
}
