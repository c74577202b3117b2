using System.Runtime.InteropServices;

namespace LaneRunner.Engine.Raylib.Graphics;

/// <summary>
/// The C library's heap, which a software renderer keeps its textures and buffers in. Freed blocks stay with the
/// process until the heap is trimmed, and the heap of each drawing thread keeps its own.
/// </summary>
internal static unsafe class NativeHeap
{
    private static readonly delegate* unmanaged<nuint, int> trim = FindTrim();

    /// <summary>Gives the free pages of every thread's heap back to the system, where the C library can.</summary>
    public static void Trim()
    {
        if (trim == null)
            return;
        using StepTimes.Scope step = StepTimes.Measure("trimming the native heap");
        trim(0);
    }

    /// <summary>Only the GNU C library has it; elsewhere the heap keeps what it keeps.</summary>
    private static delegate* unmanaged<nuint, int> FindTrim()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint library))
            return null;
        return NativeLibrary.TryGetExport(library, "malloc_trim", out nint function)
            ? (delegate* unmanaged<nuint, int>)function
            : null;
    }
}
