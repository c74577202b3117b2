using LaneRunner.Engine.Rendering;

namespace LaneRunner.RoadSystem.Meshes;

/// <summary>
/// What a track type looks like: its render materials, where its textures lie on the shared sheet (in
/// pixels, y down from the top), over what length of road each runs once, and its shoulders.
/// </summary>
public class TrackMaterial : Component
{
    /// <summary>The distance between interpolated waypoints, and so between the rings of every mesh.</summary>
    public int WAYPOINT_INTERPOLATION_RESOLUTION = 8;

    /// <summary>The distance between a river's vertices across the road.</summary>
    public float RIVER_MESH_WIDTH = 2f;

    public TrackMaterialType type;
    public Material material;

    /// <summary>Replaces <see cref="material"/> on the surface when <see cref="isOpenRoadMaterial"/> is set.</summary>
    public Material? otherMaterial;

    public bool isOpenRoadMaterial;

    public float TextureWidth = 1024f;
    public float TextureHeight = 1024f;

    public Rect FloorTextureRect = new(0, 32, 512, 64);
    public float FloorTextureLen = 32f;

    /// <summary>The strips of each side, innermost first.</summary>
    public RoadShoulderTextureAttribute[] leftRoadShoulder = [];

    /// <inheritdoc cref="leftRoadShoulder"/>
    public RoadShoulderTextureAttribute[] rightRoadShoulder = [];

    public Rect WallTextureRect = new(0, 257, 254, 256);
    public float WallTextureLen = 128f;

    /// <summary>A wall lower than this shows only the upper part of its texture.</summary>
    public float WallTextureMinHeight = 200f;

    public Rect CaveTextureRect = new(0, 160, 512, 64);
    public float CaveTextureLen = 32f;

    /// <summary>The share of the texture's width that each wall takes; the roof has the rest.</summary>
    public float CaveTextureWall = 0.25f;

    public Rect HillTextureRect = new(257, 273, 254, 94);
    public float HillTextureLen = 128f;

    public Rect BigCaveTextureRect = new(0, 160, 512, 64);
    public float BigCaveTextureLen = 32f;

    /// <inheritdoc cref="CaveTextureWall"/>
    public float BigCaveTextureWall = 0.25f;

    /// <summary>The render material of the road surface.</summary>
    public Material? SurfaceMaterial => isOpenRoadMaterial ? otherMaterial : material;

    /// <summary>The number of shoulder strips on both sides together.</summary>
    public int ShoulderCount => leftRoadShoulder.Length + rightRoadShoulder.Length;

    public RoadShoulderTextureAttribute[] Shoulders(bool isLeft) =>
        isLeft ? leftRoadShoulder : rightRoadShoulder;

    /// <summary>The texture coordinates of a rectangle of the sheet; the far edges sit one pixel inside.</summary>
    public SheetRegion RegionOf(Rect pixels) =>
        new(
            pixels.X / TextureWidth,
            (pixels.X + pixels.Width - 1f) / TextureWidth,
            1f - pixels.Y / TextureHeight,
            1f - (pixels.Y + pixels.Height - 1f) / TextureHeight
        );

    /// <summary>Animates the render material. Every active chunk of this type calls it once a frame.</summary>
    public virtual void DynamicMaterial() { }
}
