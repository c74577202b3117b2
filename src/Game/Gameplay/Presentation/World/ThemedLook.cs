using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>
/// Dresses a stage for the land that the runner is in: of its looks, one for each theme from the first, only that
/// theme's shows, and it follows the runner from land to land. Away from a road, or in a theme beyond the looks,
/// the first one shows.
/// </summary>
public sealed class ThemedLook : Script
{
    public SceneObject[] looks = [];

    private int shown = -1;

    protected override void OnEnable() => Dress();

    protected override void OnUpdate() => Dress();

    private void Dress()
    {
        GroundManager? grounds = GroundManager.instance.OrNull();
        int theme = grounds?.curGround.OrNull()?.sceneID ?? grounds?.SceneID ?? 0;
        int look = theme >= 1 && theme <= looks.Length ? theme - 1 : 0;
        if (look == shown)
            return;

        shown = look;
        for (int i = 0; i < looks.Length; i++)
            looks[i].SetActive(i == look);
    }
}
