namespace LaneRunner.Game.Meta.Equipment;

/// <summary>Knows the backpacks.</summary>
public static class BackpackManager
{
    /// <summary>The item id of the worn backpack; -1 for none.</summary>
    public static int getCurBackpackItemID() => -1;
}
