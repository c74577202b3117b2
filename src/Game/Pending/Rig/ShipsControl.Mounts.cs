namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Mounting and dismounting.</summary>
public partial class ShipsControl
{
    /// <summary>The start sequence is over: time to mount, if the loadout has a mount.</summary>
    public void OnGmaeCGEnd() { }

    public void ShowShip() { }

    public void StartShowShip() { }

    /// <summary>The character has picked up the mount of this index.</summary>
    public void HitShip(int ind) { }

    public void HideShip() { }

    public void SetDriveDisable(bool disable) => driveDisable = disable;

    public bool GetDriveDisable() => driveDisable;

    /// <summary>Shows or hides the mount, in step with a blinking rider.</summary>
    public void UpdateRenders(bool show) { }

    /// <summary>Seats the role for the mount of this index; -1 is on foot.</summary>
    public void SetShipSite(int index)
    {
        ShipsPlayerSiteVO? seat = index < 0 ? noShipSite : shipsSite.ElementAtOrDefault(index) ?? defSite;
        seat?.SetSite(PlayerContainer);
    }
}
