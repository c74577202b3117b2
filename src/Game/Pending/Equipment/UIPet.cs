namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The pet page of the second family.</summary>
public static class UIPet
{
    public static void Show() { }
}
