namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Turns touches into shots in a fishing run.</summary>
public sealed class ShotManager : Script
{
    public static ShotManager? instance;

    /// <summary>New volleys are refused while a payment is awaited.</summary>
    public bool isWaitPay;

    public void SetTouchDown(Vector2 screenPoint) { }

    public void SetTouchUp() { }

    protected override void OnWake() => instance = this;
}
