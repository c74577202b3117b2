/*
 * Reads and adds to pickup counts by casting each kind to the slot of the same number, so a
 * PickUpType value must match its G_DataType slot.
 */
namespace LaneRunner.Common;

// A pickup kind stands for the slot that counts it.
public static partial class GameDataManager
{
    public static int getVali(PickUpType type) => getVali((G_DataType)type);

    public static int getVali(PickUpType type, int index) => getVali((G_DataType)type, index);

    public static float getValf(PickUpType type) => getValf((G_DataType)type);

    public static float getValf(PickUpType type, int index) => getValf((G_DataType)type, index);

    public static void addVal(PickUpType type, int amount = 1) => addVal((G_DataType)type, amount);

    /// <summary>
    /// Grows the slot's float, which is separate from the integer that getVali returns here.
    /// </summary>
    public static void addVal(PickUpType type, float amount) => addVal((G_DataType)type, amount);

    /// <summary>
    /// Adding 3 at index 2 raises both sub-slot 2 and the slot's total by 3; a negative index
    /// raises only the total.
    /// </summary>
    public static void addVal(PickUpType type, int index, int amount) =>
        addVal((G_DataType)type, index, amount);

    public static void addVal(PickUpType type, int index, float amount) =>
        addVal((G_DataType)type, index, amount);
}
