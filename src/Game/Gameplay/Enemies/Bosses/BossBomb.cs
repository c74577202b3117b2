namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>A bomb that the bomb boss drops on a lane: it bobs where it fell and bursts at the first touch.</summary>
public sealed class BossBomb : Script
{
    private const float Swell = 0.3f;

    public SceneObject Self { get; private set; }
    public Curve? WaterClip;
    public Vector3 TempPos;
    public SceneObject? explosion;
    public IReadOnlyList<CurveKey> ks = [];

    protected override void OnStart()
    {
        Self = Owner;
        TempPos = Owner.Position;
    }

    protected override void OnUpdate()
    {
        Vector3 world = Owner.Position;
        float bob = WaterClip?.Evaluate(Time.Now + world.Z + world.X) ?? 0f;
        Owner.LocalPosition = Owner.LocalPosition.WithY(bob * Swell + TempPos.Y);
    }

    protected override void OnContact(Volume other)
    {
        explosion.OrNull()?.Clone(Owner.Position + Vector3.Up, Quaternion.Identity);
        Owner.Destroy();
    }

    public void GetCurve()
    {
        WaterClip = BobCurve.Build();
        ks = WaterClip.Keys;
    }
}
