namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>A bomb that bobs on the water and goes off in the frame after anything touches it.</summary>
public sealed class BalloonBomb : Script
{
    private const float BobScale = 0.3f;
    private const string BlastPointName = "explorePos";

    public SceneObject bombPosition;
    public SceneObject Self;
    public Curve WaterClip = GetCurve();
    public bool HasHit;

    /// <summary>The local place where it rests.</summary>
    public Vector3 TempPos;
    public SceneObject? explosionPrefab;

    protected override void OnStart()
    {
        Self = Owner;
        TempPos = Owner.LocalPosition;
        bombPosition = Owner.Parent!.Find(BlastPointName)!;
    }

    /// <summary>The swell that it bobs on, the same as a floating obstacle's.</summary>
    public static Curve GetCurve() => WaveObstacleAttribute.GetCurve();

    protected override void OnUpdate()
    {
        float phase = Time.Now + Self.Position.Z + Self.Position.X;
        Vector3 local = Self.LocalPosition;
        Self.LocalPosition = new(local.X, TempPos.Y + BobScale * WaterClip.Evaluate(phase), local.Z);
        if (!HasHit || explosionPrefab == null)
            return;

        explosionPrefab.Clone(bombPosition.Position, Quaternion.Identity);
        Owner.SetActive(false);
        HasHit = false;
    }

    protected override void OnContact(Volume other) => HasHit = true;

    /// <summary>Makes it ready to float again where it rested.</summary>
    public void BackPos()
    {
        HasHit = false;
        Owner.LocalPosition = TempPos;
    }
}
