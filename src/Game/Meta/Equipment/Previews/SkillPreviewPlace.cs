namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// Keeps the skill preview's window over the spot of the uppermost shown panel that marks one, scaled to the
/// spot's width as it is drawn (so that it pops in and out with its panel), and in its own place when no panel
/// does.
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
        if (Spot() is not { } spot)
        {
            window.Owner.LocalPosition = homePosition;
            window.Owner.LocalScale = homeScale;
            return;
        }

        window.Owner.Position = spot.Owner.Position;
        float parentScale = window.Owner.Parent?.WorldScale.X ?? 1;
        window.Owner.LocalScale =
            Vector3.One * (spot.Size.X * spot.Owner.WorldScale.X / (window.Size.X * parentScale));
    }

    private static CanvasRect? Spot()
    {
        if (UIManager.instance.OrNull() is not { } panels)
            return null;

        for (int i = 0; panels.GetTopPanel(i) is { } panel; i++)
        {
            if (panel.GetInChildren<SkillPreviewSpot>() is { Owner.IsActive: true } spot)
                return spot.Owner.Require<CanvasRect>();
        }
        return null;
    }
}
