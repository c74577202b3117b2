using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace LaneRunner.Engine.Raylib;

/// <summary>
/// Tries the display before raylib does, because raylib crashes when it gets no window, and because
/// multisampling must be chosen before the window opens.
/// </summary>
internal static partial class DisplayProbe
{
    private const string Library = "raylib";
    private const int VisibleHint = 0x20004;
    private const int MajorVersionHint = 0x22002;
    private const int MinorVersionHint = 0x22003;
    private const int ProfileHint = 0x22008;
    private const int CoreProfile = 0x32001;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast"];

    /// <summary>Whether the processor will do the drawing.</summary>
    /// <exception cref="WindowException">There is no display, or it lacks OpenGL 3.3.</exception>
    public static bool FindsSoftwareRenderer()
    {
        // The other desktops always have a display, and their builds of raylib may hide these functions.
        if (!OperatingSystem.IsLinux())
            return false;

        if (Init() == 0)
            throw new WindowException("Cannot open a window: there is no display (is DISPLAY set?).");

        try
        {
            return SoftwareRenderers.Any(RendererName().Contains);
        }
        finally
        {
            Terminate();
        }
    }

    private static string RendererName()
    {
        WindowHint(VisibleHint, 0);
        WindowHint(MajorVersionHint, 3);
        WindowHint(MinorVersionHint, 3);
        WindowHint(ProfileHint, CoreProfile);
        nint window = CreateWindow(1, 1, "", 0, 0);
        if (window == 0)
            throw new WindowException("Cannot open a window: the display does not offer OpenGL 3.3.");

        MakeContextCurrent(window);
        using var gl = GL.GetApi(GetProcAddress);
        return gl.GetStringS(StringName.Renderer);
    }

    [LibraryImport(Library, EntryPoint = "glfwInit")]
    private static partial int Init();

    [LibraryImport(Library, EntryPoint = "glfwTerminate")]
    private static partial void Terminate();

    [LibraryImport(Library, EntryPoint = "glfwWindowHint")]
    private static partial void WindowHint(int hint, int value);

    [LibraryImport(Library, EntryPoint = "glfwCreateWindow", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint CreateWindow(int width, int height, string title, nint monitor, nint share);

    [LibraryImport(Library, EntryPoint = "glfwMakeContextCurrent")]
    private static partial void MakeContextCurrent(nint window);

    [LibraryImport(Library, EntryPoint = "glfwGetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetProcAddress(string name);
}
