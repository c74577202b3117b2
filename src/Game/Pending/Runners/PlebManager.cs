namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>Keeps the runners that share the lanes with the player. Every run world has one.</summary>
public sealed class PlebManager : Script
{
    public static PlebManager Instance { get; private set; }

    protected override void OnWake() => Instance = this;

    /// <summary>Offers a pickup to the runners near it, and tells whether one took it.</summary>
    public bool HitItem(Vector3 position, int spawnID, PickupData[] pickupDatas) => false;

    public void HidePleb(int plebId) { }

    public void HideAllPleb() { }
}
