namespace LaneRunner.Game.Gameplay.Obstacles;

// Block obstacles: one template with several brick models, of which a placement picks one by number.
public sealed partial class ObstacleComponent
{
    private static readonly string[] BrickModels =
    [
        "jimu1",
        "jimu2",
        "jimu3-01",
        "jimu4-02",
        "jimu4-01",
        "jimu4-01",
        "jimu3-02",
    ];

    /// <summary>The number of the block animation, from 1 to 7.</summary>
    public int totemsAniID = 1;
    public bool isFowardPlay = true;

    /// <summary>The clip of each block animation.</summary>
    public string[] totemsAniNames =
    [
        "积木动画一",
        "积木动画二",
        "积木动画三",
        "积木动画四",
        "积木动画五",
        "积木动画六",
        "积木动画三",
    ];

    /// <summary>The object whose children are the brick models and their volumes.</summary>
    private SceneObject? BlockHolder => type == ObstacleType.积木动画 && anim != null ? anim.Owner : null;

    /// <summary>Hides every brick model, leaving only the volume of the chosen animation.</summary>
    public void hideTotemsAniModel()
    {
        if (BlockHolder is not { } holder)
            return;

        foreach (SceneObject child in holder.Children)
            child.SetActive(false);
        ShowBlockVolume(holder);
    }

    public void showTotemsAniModel()
    {
        if (BlockHolder is not { } holder)
            return;

        string? model = BrickModels.ElementAtOrDefault(totemsAniID - 1);
        foreach (SceneObject child in holder.Children)
        {
            if (child.Name == model)
                child.SetActive(true);
        }
        ShowBlockVolume(holder);
    }

    private void ShowBlockVolume(SceneObject holder) =>
        holder.Find($"Collider_{totemsAniID}")?.SetActive(true);

    private void PlayBlockAnimation(ClipPlayer player)
    {
        isPlayActiveAnim = true;
        showTotemsAniModel();
        if (totemsAniNames.ElementAtOrDefault(totemsAniID - 1) is not { } name)
            return;

        ClipState state = player[name];
        (state.Speed, state.Time) = isFowardPlay ? (ActiveClipSpeed, 0f) : (-ActiveClipSpeed, state.Length);
        player.DefaultClip = state.Clip;
        player.Play();
    }
}
