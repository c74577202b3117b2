namespace LaneRunner.Game.Meta.Activities;

// The row of stars towards the prize, and the shake that the layout's animations ask for.
public sealed partial class UIGuessMainPanel
{
    /// <summary>The stars of the row, as made last; the old ones linger until the frame ends.</summary>
    private readonly List<SceneObject> stars = [];

    /// <summary>Lays out one empty star per stage, centred on the row.</summary>
    public void CreateFiveStars(int count, FiveStarsDir direction)
    {
        foreach (SceneObject old in fivestarObj.Children.ToArray())
            old.Destroy();
        stars.Clear();
        SceneObject template = Resources.Require<SceneObject>(StarTemplate);
        for (int i = 0; i < count; i++)
        {
            SceneObject star = template.Clone(fivestarObj);
            star.Name = "FiveStar_" + NumberText.Of(i);
            star.LocalScale = Vector3.One;
            float offset = -StarSpacing * count / 2 + StarSpacing / 2 + i * StarSpacing;
            star.Require<CanvasRect>().AnchoredPosition =
                direction == FiveStarsDir.Horizontally ? new Vector2(offset, 0) : new Vector2(0, offset);
            stars.Add(star);
        }
    }

    /// <summary>Lights the won stars.</summary>
    public void RefreshFiveStars(int count)
    {
        for (int i = 0; i < stars.Count; i++)
            stars[i].Child(WonStar).SetActive(i < count);
    }

    public void ShakeScreen()
    {
        if (useShakeScreen)
            Owner.ShakePosition(
                new Vector3(ShakeScreenConfig_x, ShakeScreenConfig_y, 0),
                ShakeScreenConfig_time
            );
    }
}
