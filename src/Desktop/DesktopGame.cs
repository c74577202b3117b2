/*
 * Runs the game's main loop. Play opens the host, window, devices and optional sound, then repeats
 * in a fixed order: step the world, present, read input, and pass the window's focus on to the
 * world and the mixer. Input read in one pass is thus seen by the next step. The loop ends on a
 * closed window, a quit request or a signal, and the using declarations then dispose in reverse
 * order, the game host last.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using LaneRunner.Engine.Audio;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Raylib;
using LaneRunner.Engine.Raylib.Devices;
using LaneRunner.Hosting;

namespace LaneRunner.Desktop;

/// <summary>Joins the game to a window, the devices and the speakers, and steps it until the player leaves.</summary>
internal static class DesktopGame
{
    private static readonly TimeSpan BackgroundRest = TimeSpan.FromMilliseconds(50);

    public static void Play(DesktopOptions options)
    {
        DebugLog.Written += PrintException;
        using var game = new GameHost(options.Game);
        using GameWindow window = GameWindow.Open(options.Window);
        using var devices = new DeviceReader(window);
        using SoundOutput? sound = options.IsMuted ? null : SoundOutput.Open();
        using var stop = new CancellationTokenSource();
        using PosixSignalRegistration interrupt = StopOn(PosixSignal.SIGINT, stop);
        using PosixSignalRegistration terminate = StopOn(PosixSignal.SIGTERM, stop);

        World world = game.World;
        world.System<SoundSystem>().Mixer = sound?.Mixer;
        window.FitScreen();

        long lastFrame = Stopwatch.GetTimestamp();
        // Each way of leaving is checked only between frames, so a started frame is completed.
        while (!window.IsCloseRequested && !Device.IsQuitRequested && !stop.IsCancellationRequested)
        {
            long now = Stopwatch.GetTimestamp();
            if (world.HasFocus)
                world.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            else
                Thread.Sleep(BackgroundRest);
            // Also advanced while resting, so the first step after ten minutes in the background
            // covers about one rest, not 600 seconds.
            lastFrame = now;

            window.Present();
            // HasFocus still holds the last pass's value here, so this runs once for each loss of
            // focus. It must stay above the line that updates HasFocus.
            if (world.HasFocus && !window.IsFocused)
                Controls.Feed.CancelAll();
            devices.Read(Controls.Feed);
            world.HasFocus = window.IsFocused;
            sound?.Mixer.IsSuspended = !world.HasFocus || world.Modal != null;
        }
    }

    /// <summary>Lets the frame finish and the game save, where the signal would end the process at once.</summary>
    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // Read before Cancel below: the first signal is held back and ends the loop, while a
            // second finds the source cancelled and ends the process as usual.
            context.Cancel = !stop.IsCancellationRequested;
            stop.Cancel();
        });

    private static void PrintException(LogEntry entry)
    {
        if (entry.Kind == LogKind.Exception)
            Console.Error.WriteLine($"{entry.Message}\n{entry.StackTrace}");
    }
}
