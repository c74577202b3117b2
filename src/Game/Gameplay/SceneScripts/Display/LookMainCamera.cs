namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>Keeps its object turned towards the main camera.</summary>
public sealed class LookMainCamera : Script
{
    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera)
            Owner.LookAt(camera.Owner.Position);
    }
}
