namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// Keeps the skill preview's window over the spot of the uppermost shown panel that marks one, scaled to the
/// spot's width as it is drawn (so that it pops in and out with its panel), and in its own place when no panel
/// does. The window is drawn above every panel, so it shrinks away while another panel's dialog covers the spot.
/// </summary>
public sealed class SkillPreviewPlace : Script
{
    public CanvasRect window;

    private Vector3 homePosition;
    private Vector3 homeScale;

    protected override void OnWake() =>
        (homePosition, homeScale) = (window.Owner.LocalPosition, window.Owner.LocalScale);

    protected override void OnLateUpdate()
    {
        if (Spot() is not ({ } spot, int above))
        {
            window.Owner.LocalPosition = homePosition;
            window.Owner.LocalScale = homeScale;
            return;
        }

        window.Owner.Position = spot.Owner.Position;
        float parentScale = window.Owner.Parent?.WorldScale.X ?? 1;
        float scale = IsCovered(spot, above)
            ? 0
            : spot.Size.X * spot.Owner.WorldScale.X / (window.Size.X * parentScale);
        window.Owner.LocalScale = Vector3.One * scale;
    }

    /// <summary>Whether what a press on the spot's middle would reach belongs to one of the panels above its own.</summary>
    private static bool IsCovered(CanvasRect spot, int above)
    {
        UIManager panels = UIManager.instance;
        if (
            Pointers.ObjectAt(spot.ScreenArea.Center) is not { } hit
            || panels.GetContainerPanel(hit) is not { } cover
        )
            return false;
        for (int i = 0; i < above; i++)
        {
            if (panels.GetTopPanel(i) == cover)
                return true;
        }
        return false;
    }

    /// <summary>The spot of the uppermost shown panel that marks one, and how many panels stand above that panel.</summary>
    private static (CanvasRect Spot, int Above)? Spot()
    {
        if (UIManager.instance.OrNull() is not { } panels)
            return null;

        for (int i = 0; panels.GetTopPanel(i) is { } panel; i++)
        {
            if (panel.GetInChildren<SkillPreviewSpot>() is { Owner.IsActive: true } spot)
                return (spot.Owner.Require<CanvasRect>(), i);
        }
        return null;
    }
}
