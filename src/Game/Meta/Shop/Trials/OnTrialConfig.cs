namespace LaneRunner.Game.Meta.Shop;

/// <summary>The ids of one kind that may be tried out.</summary>
public sealed class OnTrialConfig
{
    public OnTrialType onTrialType;

    /// <summary>Item ids joined by ",".</summary>
    public string onTrailIds = "";
}
