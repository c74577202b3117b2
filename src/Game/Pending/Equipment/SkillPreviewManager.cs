namespace LaneRunner.Game.Meta.Equipment;

/// <summary>Plays the preview of a role's, pet's, mount's or weapon's skill.</summary>
public static class SkillPreviewManager
{
    /// <summary>Shows the preview "SkillPreview_" + id; none yet.</summary>
    public static SceneObject? ShowSkillPreview(int itemId) => null;

    public static void DestroySkillPreview() { }
}
