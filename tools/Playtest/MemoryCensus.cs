using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Raylib.Graphics;
using LaneRunner.Engine.Scene;

namespace LaneRunner.Playtest;

/// <summary>
/// Who holds the memory, told on standard error beside each reading: the window's meshes and textures by kind, and
/// the world's objects by the root that they hang under, the largest of each. A kind that grows from one reading to
/// the next is what a long session keeps.
/// </summary>
internal static class MemoryCensus
{
    private const int Shown = 10;
    private const double Megabyte = 1024.0 * 1024;

    public static void Tell(string heading, Driver driver)
    {
        var line = new StringBuilder(heading);
        IReadOnlyList<ResidentKind> kinds = driver.ResidentCensus();
        if (kinds.Count > 0)
        {
            line.Append(" | window (held/resident MB):");
            foreach (var kind in kinds.Take(Shown))
                line.Append(
                    CultureInfo.InvariantCulture,
                    $" {kind.Kind} {kind.Held}/{kind.Resident} {kind.Bytes / Megabyte:0.0};"
                );
        }

        if (World.Exists && PaintedPictures.ScreenPixels > 0)
            line.Append(
                CultureInfo.InvariantCulture,
                $" | screen atlas: {PaintedPictures.ScreenPictures} pictures fill {Mb(PaintedPictures.ScreenFilledPixels):0.0} of {Mb(PaintedPictures.ScreenPixels):0.0} MB, {Mb(PaintedPictures.ScreenUnseenPixels):0.0} unseen"
            );

        if (CHeap() is var (used, free, mapped))
            line.Append(
                CultureInfo.InvariantCulture,
                $" | C heap MB: in use {used / Megabyte:0.0}, free {free / Megabyte:0.0}, mapped {mapped / Megabyte:0.0}"
            );

        line.Append(" | objects by root:");
        var roots = Scenes
            .Roots.Select(root => (root.Name, Count: root.Subtree().Count()))
            .GroupBy(root => root.Name, root => root.Count)
            .Select(group => (Name: group.Key, Count: group.Sum(), Roots: group.Count()))
            .OrderByDescending(group => group.Count)
            .ToList();
        line.Append(CultureInfo.InvariantCulture, $" {roots.Sum(root => root.Count)} in all;");
        foreach (var (name, count, copies) in roots.Take(Shown))
            line.Append(CultureInfo.InvariantCulture, $" {name} x{copies} {count};");
        Console.Error.WriteLine(line);
    }

    /// <summary>Megabytes of four-byte pixels.</summary>
    private static double Mb(long pixels) => 4 * pixels / Megabyte;

    /// <summary>
    /// What the C library's heaps hold in all threads' arenas: in use, free but kept, and mapped apart; on glibc alone.
    /// Free room that grows is the heap's own keeping, which a trim hands back; use that grows is somebody's.
    /// </summary>
    private static (long Used, long Free, long Mapped)? CHeap()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint library))
            return null;
        if (!NativeLibrary.TryGetExport(library, "mallinfo2", out _))
            return null;
        var info = MallInfo2();
        return ((long)info.InUse, (long)info.Free, (long)info.MappedBytes);
    }

    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static extern MallInfo MallInfo2();

    /// <summary>glibc's struct mallinfo2, field for field.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct MallInfo
    {
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastChunks;
        public readonly nuint MappedChunks;
        public readonly nuint MappedBytes;
        public readonly nuint MostUsed;
        public readonly nuint FastFree;
        public readonly nuint InUse;
        public readonly nuint Free;
        public readonly nuint TopReleasable;
    }
}
