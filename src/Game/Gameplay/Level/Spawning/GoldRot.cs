namespace LaneRunner.Game.Gameplay.Level;

/// <summary>Spins a coin about its forward axis while a camera sees it.</summary>
public sealed class GoldRot : Script
{
    /// <summary>Degrees in half a second.</summary>
    public int Speed = 200;

    protected override void OnUpdate() => Owner.Turn(Vector3.Forward * (Speed * 2f * Time.Delta));

    protected override void OnBecameVisible() => IsEnabled = true;

    protected override void OnBecameInvisible() => IsEnabled = false;
}
