namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>The floating chest of a coin line: it spins and bobs while seen, and whatever touches it takes it.</summary>
public sealed class TresureBox : Script
{
    private const float BobScale = 0.3f;
    private const int ChestScore = 100;

    public SceneObject? Self;

    /// <summary>The local place where it was laid.</summary>
    public Vector3 TempPos;

    /// <summary>Degrees per second about its own forward axis.</summary>
    public float Speed = 200f;
    public Curve WaterClip = GetCurve();

    /// <summary>Height above where it was laid.</summary>
    public float h;

    protected override void OnWake() => Self = Owner;

    /// <summary>Notes where it was laid.</summary>
    public void Init()
    {
        Self = Owner;
        TempPos = Owner.LocalPosition;
    }

    /// <summary>The swell that it bobs on, the same as a floating obstacle's.</summary>
    public static Curve GetCurve() => WaveObstacleAttribute.GetCurve();

    protected override void OnUpdate()
    {
        Owner.Rotation = Quaternion.Euler(Owner.Forward * (Speed * Time.Delta)) * Owner.Rotation;
        float phase = Time.Now + Owner.Position.Z + Owner.Position.X;
        Vector3 local = Owner.LocalPosition;
        Owner.LocalPosition = new(local.X, TempPos.Y + h + BobScale * WaterClip.Evaluate(phase), local.Z);
    }

    protected override void OnBecameVisible() => IsEnabled = true;

    protected override void OnBecameInvisible() => IsEnabled = false;

    protected override void OnContact(Volume other)
    {
        ItemDropMgr.AddBox();
        Owner.SetActive(false);
        DynamicData.RunScore += ChestScore;
    }
}
