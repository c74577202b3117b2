namespace LaneRunner.Engine.Canvas;

/// <summary>Keeps at most one of its toggles on. It sits on an ancestor of theirs.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click may turn off the toggle that is on.</summary>
    public bool AllowsNone { get; set; }

    internal void TurnOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Owner.GetAllInChildren<Toggle>(includeInactive: true))
        {
            if (toggle != chosen && toggle.Group == this)
                toggle.IsOn = false;
        }
    }
}
