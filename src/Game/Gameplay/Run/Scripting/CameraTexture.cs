namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Shows a camera's picture on its object, and frees the picture's graphics memory after each frame.</summary>
public sealed class CameraTexture : Script
{
    public Texture t;

    /// <summary>The camera that draws into <see cref="t"/>; kept for whoever sets up the scene.</summary>
    public Camera? targetCamera;

    private Renderer? _render;

    protected override void OnEnable()
    {
        _render ??= Owner.Require<Renderer>();
        _render.OwnMaterial.Texture = t;
    }

    protected override void OnLateUpdate() => t.Release();
}
