namespace LaneRunner.Content.Panels.Kit;

/// <summary>The frame of an item's cell: silver, green, blue, purple or gold.</summary>
public enum Quality
{
    Common,
    Fine,
    Rare,
    Epic,
    Legendary,
}
