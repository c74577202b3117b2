using System.Diagnostics;
using LaneRunner.Engine.Canvas;

namespace LaneRunner.Playtest;

/// <summary>
/// What the process holds, split by who holds it: the managed heap, the native side (the window library, the
/// graphics driver, Skia), the painted pictures' atlas pages and the copies that the window uploaded.
/// </summary>
/// <param name="WorkingSetMb">All that is resident.</param>
/// <param name="HeapMb">The managed objects that are alive.</param>
/// <param name="CommittedMb">What the managed heap has taken from the system, free room included.</param>
/// <param name="NativeMb">The anonymous memory beyond what the managed heap has taken; 0 where the system does not tell.</param>
/// <param name="AtlasMb">The atlas pages of painted sprites and glyphs, on the screen and in the world, as pixels in managed memory.</param>
/// <param name="WindowAssets">The meshes and textures that the window holds; none without one.</param>
/// <param name="WindowAssetMb">What those take in graphics memory, which a software renderer keeps in the process.</param>
internal readonly record struct MemoryReading(
    double WorkingSetMb,
    double HeapMb,
    double CommittedMb,
    double NativeMb,
    double AtlasMb,
    int WindowAssets,
    double WindowAssetMb
)
{
    private const double Megabyte = 1024.0 * 1024;
    private const string Rollup = "/proc/self/smaps_rollup";

    /// <summary>Reads now, after a full collection, so that what is told is what stays.</summary>
    public static MemoryReading Take(Driver driver, bool isDrawn)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        // The window lets go of what was collected when it next draws.
        if (isDrawn)
            driver.Draw();
        using Process process = Process.GetCurrentProcess();
        long committed = GC.GetGCMemoryInfo().TotalCommittedBytes;
        long atlas = 4 * (PaintedPictures.ScreenPixels + PaintedPictures.WorldPixels);
        return new MemoryReading(
            Mb(process.WorkingSet64),
            Mb(GC.GetTotalMemory(forceFullCollection: false)),
            Mb(committed),
            Anonymous() is { } anonymous ? Mb(Math.Max(0, anonymous - committed)) : 0,
            Mb(atlas),
            driver.ResidentAssets,
            Mb(driver.ResidentBytes)
        );
    }

    private static double Mb(long bytes) => Math.Round(bytes / Megabyte, 1);

    /// <summary>The process's anonymous memory in bytes, on Linux.</summary>
    private static long? Anonymous()
    {
        if (!File.Exists(Rollup))
            return null;
        foreach (string line in File.ReadLines(Rollup))
        {
            if (line.StartsWith("Anonymous:", StringComparison.Ordinal))
                return 1024 * long.Parse(line["Anonymous:".Length..].Trim().Split(' ')[0]);
        }
        return null;
    }
}
