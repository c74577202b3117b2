namespace LaneRunner.Game.Meta.Shop;

/// <summary>Shakes a package's picture when its offer closes without a purchase.</summary>
public sealed class PackageShake : Script
{
    public int curPackageId;

    /// <summary>Degrees about the picture's forward axis.</summary>
    public float strength = 15f;
    public float duration = 0.8f;
    public Curve curve = Curve.Smooth((0f, 0f), (0.2f, 1f), (0.5f, -0.8f), (0.8f, 0.4f), (1f, 0f));

    protected override void OnEnable() => PushManager.PackagePushClosedEvent += OnPushClosed;

    protected override void OnDisable() => PushManager.PackagePushClosedEvent -= OnPushClosed;

    private void OnPushClosed(int packageId, bool isBought)
    {
        if (isBought || packageId != curPackageId)
            return;
        Owner.LocalRotation = Quaternion.Identity;
        Owner.TweenLocalRotation(Quaternion.Euler(0, 0, strength), duration).Eased(curve);
    }
}
