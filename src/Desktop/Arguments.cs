/*
 * Turns the command line into DesktopOptions and the outcome of the game into an exit code. Run
 * parses first and refuses bad options before anything starts; otherwise it invokes the command,
 * whose action builds the options and calls the play delegate. Launch and window failures come
 * back through that call as exceptions, are written to the error stream, and in some cases are
 * also shown to the player. The static options serve both as the grammar and as the keys by which
 * OptionsOf reads the values.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using LaneRunner.Engine.Raylib;
using LaneRunner.Engine.Storage;
using LaneRunner.Hosting;

namespace LaneRunner.Desktop;

/// <summary>The command line. Whatever stops the game from starting is told in one line.</summary>
internal static class Arguments
{
    /// <summary>
    /// Both codes are nonzero so that a script can tell a failed start from a mistyped option.
    /// </summary>
    private const int CannotStart = 1;
    private const int BadOption = 2;
    private const int SmallestSide = 160;
    private const int LargestSide = 8192;

    /// <summary>
    /// Has a default, so OptionsOf can require a value even when the option is left out.
    /// </summary>
    private static readonly Option<string> Data = new("--data")
    {
        Description = "The folder of the save.",
        HelpName = "DIR",
        DefaultValueFactory = _ => UsualDataFolder(),
        CustomParser = ParseFolder,
    };
    private static readonly Option<bool> Tv = new("--tv")
    {
        Description = "Play with arrows or a gamepad, as on a TV.",
    };
    /// <summary>
    /// Nullable, so that a missing option stays distinct from a chosen size.
    /// </summary>
    private static readonly Option<(int, int)?> Size = new("--size")
    {
        Description = "The window's size, such as 540x960.",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };
    private static readonly Option<bool> Fullscreen = new("--fullscreen")
    {
        Description = "Fill the screen.",
    };
    private static readonly Option<bool> Mute = new("--mute") { Description = "Play without sound." };
    private static readonly Option<bool> Debug = new("--debug")
    {
        Description =
            "Show over a run the pieces around the runner, and the scheme underfoot with its speed.",
    };
    private static readonly Option<string> Scene = new("--scene")
    {
        Description = "Start in this scene.",
        HelpName = "NAME",
    };
    private static readonly Option<StartPlace> Start = new("--start")
    {
        Description = "Open on the first cover, or on the second, which leads to the hub.",
        HelpName = "cover|hub",
    };

    /// <summary>Gives the exit code.</summary>
    /// <param name="tellPlayer">
    /// Shows the player, where the save or a damaged file of the game stops the start, what the terminal is told.
    /// </param>
    public static int Run(
        string[] args,
        Action<DesktopOptions> play,
        Action<LaunchException, WindowOptions> tellPlayer
    )
    {
        RootCommand command = new("LaneRunner, a 3D lane-runner game.")
        {
            Data,
            Tv,
            Size,
            Fullscreen,
            Mute,
            Scene,
            Start,
            Debug,
        };
        // Only stores the action; play runs later, inside Invoke, and not at all when help is
        // asked for.
        command.SetAction(line => play(OptionsOf(line)));

        // Parsing doesn't throw on bad input but collects errors, including those that ParseFolder
        // and ParseSize add. Only the first is told, to keep to one line.
        ParseResult parsed = command.Parse(args);
        if (parsed.Errors.Count > 0)
            return Refuse($"{parsed.Errors[0].Message} Try --help.", BadOption);

        try
        {
            // The library's own handler would swallow exceptions from play and print them itself,
            // so the catch below would never see them. Other kinds of exception still leave Run
            // unhandled.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (error is LaunchException or WindowException)
        {
            // The terminal is told first, since tellPlayer may wait for the player to close a
            // notice.
            int exitCode = Refuse(error.Message, CannotStart);
            // Only a launch refusal caused by the save or by invalid data is shown to the player.
            // A WindowException stays on the terminal, and so does a launch refusal with another
            // cause.
            if (error is LaunchException { InnerException: SaveException or InvalidDataException } refusal)
                tellPlayer(refusal, OptionsOf(parsed).Window);
            return exitCode;
        }
    }

    private static int Refuse(string reason, int exitCode)
    {
        Console.Error.WriteLine(reason);
        return exitCode;
    }

    private static DesktopOptions OptionsOf(ParseResult line) =>
        new(
            new LaunchOptions(line.GetRequiredValue(Data))
            {
                IsTv = line.GetValue(Tv),
                Scene = line.GetValue(Scene),
                Start = line.GetValue(Start),
                IsDebug = line.GetValue(Debug),
            },
            new WindowOptions { Size = line.GetValue(Size), IsFullscreen = line.GetValue(Fullscreen) },
            line.GetValue(Mute)
        );

    /// <summary>
    /// DoNotVerify gives the path even where the folder doesn't exist yet. Without it the lookup
    /// would yield no path there, and the save would land in a LaneRunner folder relative to the
    /// working directory.
    /// </summary>
    private static string UsualDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "LaneRunner"
        );

    private static string ParseFolder(ArgumentResult argument)
    {
        string folder = argument.Tokens[0].Value;
        if (string.IsNullOrWhiteSpace(folder))
            argument.AddError("--data needs a folder.");
        return folder;
    }

    /// <summary>
    /// Splits at either case of x and needs exactly two parts, each a valid side. So 540x960 gives
    /// (540, 960), while 540, 540x960x2 and 100x960 all end in the error, the last because 100 is
    /// below the smallest side.
    /// </summary>
    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        if (
            text.Split('x', 'X') is [var first, var second]
            && Side(first) is { } width
            && Side(second) is { } height
        )
            return (width, height);

        argument.AddError($"--size needs WxH with sides from {SmallestSide} to {LargestSide}, not '{text}'.");
        return null;
    }

    /// <summary>
    /// Null stands for both text that is no integer and a number out of range; the limits
    /// themselves are allowed.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int side)
        && side is >= SmallestSide and <= LargestSide
            ? side
            : null;
}
