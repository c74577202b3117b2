/*
 * Makes a throwaway OpenGL context on the X display under Linux, reads its version and renderer
 * name, and takes the context down again. FindsSoftwareRenderer first checks that both libraries
 * load, then opens the display and hands it to RendererName, whose null means that no usable
 * context could be had. Each failure ends in a WindowException with its own message.
 * GameWindow.Open calls this before raylib opens its window, and passes the answer on to the
 * graphics device.
 */
using System.Runtime.InteropServices;

namespace LaneRunner.Engine.Raylib;

/// <summary>
/// Tries the X display before raylib does, because raylib crashes when it gets no window.
/// </summary>
internal static partial class DisplayProbe
{
    private const string X11 = "libX11.so.6";
    private const string OpenGL = "libGL.so.1";
    private const int GlxDrawableType = 0x8010;
    private const int GlxPbufferBit = 4;
    private const int GlxPbufferHeight = 0x8040;
    private const int GlxPbufferWidth = 0x8041;
    private const int GlxRgbaType = 0x8014;
    private const int GlRenderer = 0x1F01;
    private const int GlVersion = 0x1F02;

    /// <summary>
    /// Looked for anywhere in the renderer's name, with case counting: a name such as "llvmpipe
    /// (LLVM)" matches the first.
    /// </summary>
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast"];

    /// <summary>Whether the processor will do the drawing.</summary>
    /// <exception cref="WindowException">There is no display, or it lacks OpenGL 3.</exception>
    public static bool FindsSoftwareRenderer()
    {
        // The other desktops always have a display.
        if (!OperatingSystem.IsLinux())
            return false;

        foreach (string library in (string[])[X11, OpenGL])
        {
            // A missing library would otherwise show up as a DllNotFoundException from the first
            // imported call. The handle is dropped, but the library stays loaded.
            if (!NativeLibrary.TryLoad(library, out _))
                throw new WindowException($"Cannot open a window: {library} is not installed.");
        }

        // Left open on purpose: an X server resets when its last client leaves, and would refuse raylib.
        nint display = XOpenDisplay(0);
        if (display == 0)
            throw new WindowException("Cannot open a window: there is no display (is DISPLAY set?).");

        string renderer = RendererName(display)
            ?? throw new WindowException("Cannot open a window: the display does not offer OpenGL 3.3.");
        return SoftwareRenderers.Any(renderer.Contains);
    }

    /// <summary>Null without OpenGL 3. Some drivers keep the minor versions for the core profile.</summary>
    private static string? RendererName(nint display)
    {
        // The wishes are pairs of attribute and value, and the closing zero ends the list. Without
        // it GLX would read on past the array.
        nint configs = glXChooseFBConfig(
            display,
            XDefaultScreen(display),
            [GlxDrawableType, GlxPbufferBit, 0],
            out int count
        );
        if (configs == 0 || count == 0)
            return null;

        // The result is an array of handles, the best match first. The first is copied out before
        // XFree releases the array; the handle itself stays valid.
        nint config = Marshal.ReadIntPtr(configs);
        XFree(configs);
        nint context = glXCreateNewContext(display, config, GlxRgbaType, 0, direct: 1);
        if (context == 0)
            return null;

        // A context needs something to draw into before it can answer questions, and one pixel off
        // screen avoids showing a window.
        nint buffer = glXCreatePbuffer(display, config, [GlxPbufferWidth, 1, GlxPbufferHeight, 1, 0]);
        // The order matters, as glGetString answers only while a context is current. The version
        // text begins with the major number, so "3.1" and "4.6" pass and "2.1" does not; a null
        // fails the pattern too.
        bool isUsable =
            glXMakeContextCurrent(display, buffer, buffer, context) != 0 && Ask(GlVersion) is [>= '3', ..];
        string? name = isUsable ? Ask(GlRenderer) : null;
        // Released first, because GLX puts off destroying a context for as long as it is current.
        glXMakeContextCurrent(display, 0, 0, 0);
        glXDestroyPbuffer(display, buffer);
        glXDestroyContext(display, context);
        return name;
    }

    /// <summary>
    /// OpenGL owns the text, so it is copied into a managed string. A zero pointer gives null.
    /// </summary>
    private static string? Ask(int name) => Marshal.PtrToStringUTF8(glGetString(name));

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(X11)]
    private static partial void XFree(nint data);

    [LibraryImport(OpenGL)]
    private static partial nint glXChooseFBConfig(
        nint display,
        int screen,
        ReadOnlySpan<int> wishes,
        out int count
    );

    [LibraryImport(OpenGL)]
    private static partial nint glXCreateNewContext(
        nint display,
        nint config,
        int type,
        nint share,
        int direct
    );

    [LibraryImport(OpenGL)]
    private static partial nint glXCreatePbuffer(nint display, nint config, ReadOnlySpan<int> wishes);

    [LibraryImport(OpenGL)]
    private static partial void glXDestroyPbuffer(nint display, nint buffer);

    [LibraryImport(OpenGL)]
    private static partial int glXMakeContextCurrent(nint display, nint drawn, nint read, nint context);

    [LibraryImport(OpenGL)]
    private static partial void glXDestroyContext(nint display, nint context);

    [LibraryImport(OpenGL)]
    private static partial nint glGetString(int name);
}
