namespace LaneRunner.RoadSystem.Meshes;

/// <summary>The track material of open water, whose wave texture sways to and fro.</summary>
public sealed class TrackMaterialWater : TrackMaterial
{
    public float WaterTextureLen = 64f;

    /// <summary>The width of road that the texture covers once.</summary>
    public float WaterTextureWidth = 64f;

    /// <summary>In textures per second.</summary>
    public Vector2 WaterSpeed = new(0.1f, 0.05f);

    public override void DynamicMaterial()
    {
        Vector2 travelled = WaterSpeed * Time.Real;
        material.SetVector(
            "_WaveOffset",
            new Vector4(Scalar.PingPong(travelled.X, 1f), Scalar.PingPong(travelled.Y, 1f), 0f, 0f)
        );
    }
}
