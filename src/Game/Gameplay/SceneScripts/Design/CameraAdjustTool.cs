namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>For designers: turns the follow camera, as it has been tuned, into a preset.</summary>
public sealed class CameraAdjustTool : Component
{
    /// <summary>The preset that is being edited.</summary>
    public int id;

    public CameraAdjustData Capture()
    {
        var preset = new CameraAdjustData { id = id };
        preset.Serialize(CameraFollow.Instance);
        return preset;
    }
}
