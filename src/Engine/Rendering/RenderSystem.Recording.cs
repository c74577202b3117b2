using LaneRunner.Engine.Rendering.Drawing;

namespace LaneRunner.Engine.Rendering;

public sealed partial class RenderSystem
{
    private readonly Painter painter = new();
    private readonly List<Camera> camerasInOrder = [];
    private readonly List<SceneObject> paintedRoots = [];

    /// <summary>Fills the list with the picture of the world as it stands. It changes nothing in the game.</summary>
    public void Record(DrawList list)
    {
        camerasInOrder.Clear();
        camerasInOrder.AddRange(Cameras);
        SortStably(camerasInOrder, static camera => camera.Depth);
        SortStably(layers, static layer => layer.Order);

        list.Clear();
        float hiddenBelow = HiddenBelowDepth();
        foreach (var camera in camerasInOrder)
        {
            if (camera.Target is { } target)
                target.Exposure = RecordApart(camera);
            else if (camera.Depth < hiddenBelow)
                RecordHidden(camera, list);
            else
                Record(camera, list);
        }

        var middle = Screen.Size / 2;
        var pixels = Viewpoint.Orthographic(
            middle,
            Quaternion.Identity,
            middle.Y,
            middle.X / middle.Y,
            -1,
            1
        );
        PaintLayers(null, list, pixels);
        list.Finish();

        // Kept only for their room: what the world destroys before the next picture must not stay alive in them.
        camerasInOrder.Clear();
        paintedRoots.Clear();
    }

    /// <summary>
    /// The depth of the frontmost camera whose layers paint over the whole screen; the cameras before it that draw
    /// to the screen would draw only what nobody sees, such as a world that loads behind a loading picture.
    /// </summary>
    private float HiddenBelowDepth()
    {
        float depth = float.NegativeInfinity;
        foreach (var layer in layers)
        {
            if (layer.Camera is { Target: null } camera && camera.Depth > depth && layer.HidesScreen)
                depth = camera.Depth;
        }
        return depth;
    }

    /// <summary>Only the camera's clearing, so that the picture starts as it would have.</summary>
    private void RecordHidden(Camera camera, DrawList list)
    {
        var pass = PassOf(camera);
        pass.Background = camera.Clear == CameraClear.DepthOnly ? null : camera.BackgroundColor;
        list.BeginPass(pass);
    }

    private DrawList RecordApart(Camera camera)
    {
        var list = camera.TargetList;
        list.Clear();
        Record(camera, list);
        list.Finish();
        return list;
    }

    private void Record(Camera camera, DrawList list)
    {
        var pass = PassOf(camera);
        var sky = camera is { Clear: CameraClear.Sky, Lighting: null, IsOrthographic: false }
            ? Atmosphere?.Sky
            : null;
        pass.Background =
            camera.Clear == CameraClear.DepthOnly ? null
            : sky is { Texture: null } ? (sky.HorizonColor * sky.Color).WithAlpha(1)
            : camera.BackgroundColor;
        list.BeginPass(pass);

        FindPaintedRoots(camera);
        foreach (var renderer in renderers)
        {
            if (renderer.HasContent && Shows(camera.CullingMask, pass, renderer) && !IsPainted(renderer))
                list.Add(renderer, pass.View);
        }

        if (sky is not null)
            list.AddMesh(
                sky.Texture is null ? SkyDome.Vault : SkyDome.Mesh,
                sky,
                Matrix.Translate(pass.View.Position)
            );
        World.System<GuideSystem>().Submit(list, pass.View, camera.CullingMask);
        PaintLayers(camera, list, pass.View);
    }

    private void PaintLayers(Camera? camera, DrawList list, in Viewpoint view)
    {
        foreach (var layer in layers)
        {
            if (ReferenceEquals(layer.Camera, camera))
                painter.Paint(layer, list, view, camera?.Lighting ?? Lighting.Studio);
        }
    }

    private void FindPaintedRoots(Camera camera)
    {
        paintedRoots.Clear();
        foreach (var layer in layers)
        {
            if (layer.Root is not { } root)
                continue;

            // A camera that previews a model for a panel must still see it.
            bool isPreview = camera.Target is not null || camera.Owner.IsWithin(root);
            if (ReferenceEquals(layer.Camera, camera) || !isPreview)
                paintedRoots.Add(root);
        }
    }

    private bool IsPainted(Renderer renderer)
    {
        foreach (var root in paintedRoots)
        {
            if (renderer.Owner.IsWithin(root))
                return true;
        }
        return false;
    }

    /// <summary>By insertion: the lists are short, equals must keep their order, and a frame makes no garbage.</summary>
    private static void SortStably<T>(List<T> items, Func<T, float> keyOf)
    {
        for (int next = 1; next < items.Count; next++)
        {
            for (int i = next; i > 0 && keyOf(items[i - 1]) > keyOf(items[i]); i--)
                (items[i - 1], items[i]) = (items[i], items[i - 1]);
        }
    }
}
