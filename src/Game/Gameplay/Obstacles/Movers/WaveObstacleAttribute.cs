namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Makes a floating obstacle bob on the water.</summary>
public sealed class WaveObstacleAttribute
{
    /// <summary>Height above the water line, over time.</summary>
    public Curve WaterClip = GetCurve();

    private SceneObject? Self;
    private float waterLine;

    /// <summary>The usual swell: half a unit up and half a unit down in each second.</summary>
    public static Curve GetCurve() =>
        new(new CurveKey(0f, 0f), new CurveKey(0.25f, 0.5f), new CurveKey(0.75f, -0.5f), new CurveKey(1f, 0f))
        {
            Wrap = CurveWrap.PingPong,
        };

    public void Init(SceneObject floating) => (Self, waterLine) = (floating, floating.LocalPosition.Y);

    public void Update()
    {
        if (Self == null)
            return;

        // The place goes into the phase so that neighbours bob out of step.
        float phase = Time.Now + Self.Position.Z + Self.Position.X;
        Self.LocalPosition = Self.LocalPosition.WithY(waterLine + WaterClip.Evaluate(phase));
    }
}
