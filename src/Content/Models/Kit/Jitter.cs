namespace LaneRunner.Content.Models.Kit;

/// <summary>Irregularity that is the same in every run, and draws nothing from the world's chance.</summary>
public static class Jitter
{
    private const float CellsPerUnit = 211;

    /// <summary>A number between two bounds for the item of an index.</summary>
    public static float Range(float from, float to, int index, int seed = 0) =>
        from + (to - from) * (Mix(Mix((uint)seed) + (uint)index) / (float)uint.MaxValue);

    /// <summary>An offset of -1 to 1 on each axis. Corners that meet get the same one.</summary>
    public static Vector3 At(Vector3 point, int seed = 0)
    {
        uint cell = (uint)seed;
        for (int axis = 0; axis < 3; axis++)
            cell = Mix(cell + (uint)Scalar.FloorToInt(point[axis] * CellsPerUnit + 0.37f));
        return new Vector3(
            Range(-1, 1, 0, (int)cell),
            Range(-1, 1, 1, (int)cell),
            Range(-1, 1, 2, (int)cell)
        );
    }

    private static uint Mix(uint value)
    {
        value = (value + 0x9E3779B9) * 0x85EBCA6B;
        value = (value ^ (value >> 15)) * 0xC2B2AE35;
        return value ^ (value >> 16);
    }
}
