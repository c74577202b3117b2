using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>
/// Dresses a stage for the land that the runner is in: of its looks, one for each theme from the first, only that
/// theme's shows, and it follows the runner from land to land. Away from a road, or in a theme beyond the looks,
/// the first one shows. Each look is copied in from its template when it first shows, since a run sees few lands.
/// </summary>
public sealed class ThemedLook : Script
{
    /// <summary>The looks' templates, by theme from the first.</summary>
    public string[] lookPaths = [];

    private SceneObject?[] looks = [];
    private int shown = -1;

    protected override void OnEnable() => Dress();

    protected override void OnUpdate() => Dress();

    private void Dress()
    {
        GroundManager? grounds = GroundManager.instance.OrNull();
        int theme = grounds?.curGround.OrNull()?.sceneID ?? grounds?.SceneID ?? 0;
        int look = theme >= 1 && theme <= lookPaths.Length ? theme - 1 : 0;
        if (look == shown)
            return;

        shown = look;
        if (looks.Length != lookPaths.Length)
            looks = new SceneObject?[lookPaths.Length];
        looks[look] ??= CopyOf(lookPaths[look]);
        for (int i = 0; i < looks.Length; i++)
            looks[i]?.SetActive(i == look);
    }

    /// <summary>The look's copy, made now unless the stage was copied with it already.</summary>
    private SceneObject CopyOf(string path)
    {
        SceneObject template = Resources.Require<SceneObject>(path);
        if (Owner.Find(template.Name) is { } copied)
            return copied;

        SceneObject look = template.Clone(Vector3.Zero, Quaternion.Identity, Owner);
        look.Name = template.Name;
        return look;
    }
}
