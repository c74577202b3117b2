namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Builds the screen-sized planes on which <see cref="CameraEffect"/> draws.</summary>
public sealed class CameraEffectPlane : Script
{
    private static readonly Vector3 PlanePosition = new(0, 0, -0.6f);

    /// <summary>Measures the planes, so it must stand at the origin, looking along z. Without it none is built.</summary>
    public Camera? Cam;
    public SceneObject? MainCam;
    public Material? WaterDropletMat;
    public Material? SpeMat;

    public SceneObject? WaterDroplet { get; private set; }

    /// <summary>The rainbow plane.</summary>
    public SceneObject? Spe { get; private set; }

    protected override void OnWake()
    {
        if (Cam == null)
            return;

        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        WaterDroplet = TouchBound("UI_WaterDroplet", screen, depth: 2, Cam, WaterDropletMat);
        WaterDroplet.Parent = MainCam;
        WaterDroplet.LocalPosition = PlanePosition;
        WaterDroplet.LocalRotation = Quaternion.Identity;
        WaterDroplet.SetActive(false);

        Spe = TouchBound("Rainbow", screen, depth: 1, Cam, SpeMat);
        Spe.Layer = Layers.UI;
        Spe.Position = PlanePosition;
        Spe.SetActive(false);
    }

    /// <summary>A plane that covers a rectangle of the screen at a depth.</summary>
    public static SceneObject TouchBound(string name, Rect area, int depth, Camera camera, Material? material)
    {
        Vector3 Corner(float across, float up) =>
            camera
                .ScreenToWorld(new Vector3(area.X + across * area.Width, area.Y + up * area.Height, depth))
                .WithZ(depth);

        return CreatPlane(name, Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0), material);
    }

    public static SceneObject CreatPlane(
        string name,
        Vector3 bottomLeft,
        Vector3 topLeft,
        Vector3 topRight,
        Vector3 bottomRight,
        Material? material
    )
    {
        var mesh = new Mesh();
        mesh.SetVertices([bottomLeft, bottomRight, topLeft, topRight]);
        mesh.SetTriangles([0, 2, 1, 1, 2, 3]);
        mesh.SetNormals([Vector3.Back, Vector3.Back, Vector3.Back, Vector3.Back]);
        mesh.SetUvs([new(0, 0), new(1, 0), new(0, 1), new(1, 1)]);

        var plane = new SceneObject(name);
        plane.Add(new MeshRenderer { Mesh = mesh, Material = material });
        return plane;
    }

    /// <summary>For designers: a bare plane, two units square.</summary>
    public static SceneObject CreateNewPlane() =>
        CreatPlane("NewPlane", new(1, 1, 0), new(-1, 1, 0), new(-1, -1, 0), new(1, -1, 0), material: null);
}
