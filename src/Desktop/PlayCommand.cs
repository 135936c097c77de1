/*
 * Defines the options of the play command and turns what was typed into one GameOptions for the
 * callback given to the constructor. The custom parsers run while the command line is parsed and
 * report bad text with AddError, which keeps the command's action from running. Read is called
 * only from that action, so it sees values that have already passed the parsers, and it adds the
 * speech settings from the environment. The callback's result becomes the process's exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using GateDuty.Engine.Platform;
using GateDuty.Game.Voice.Realtime;

namespace GateDuty.Desktop;

/// <summary>The game's command line.</summary>
internal sealed class PlayCommand : Command
{
    /// <summary>
    /// Both bounds are inclusive and hold for width and height alike; the error message quotes them
    /// too.
    /// </summary>
    private const int MinSide = 240;
    private const int MaxSide = 8192;

    private readonly Option<DirectoryInfo> _dataFolder = new("--data-dir")
    {
        Description = "Where progress, settings, photos and logs are kept",
        HelpName = "folder",
        DefaultValueFactory = _ => new DirectoryInfo(DefaultDataFolder),
    };

    /// <summary>
    /// Nullable, so that leaving it out differs from asking for seed 0.
    /// </summary>
    private readonly Option<int?> _seed = new("--seed")
    {
        Description = "Repeat the same passengers",
        HelpName = "number",
        CustomParser = ParseSeed,
    };

    /// <summary>
    /// Nullable, so that without it the size in GameOptions stands. The default in the description
    /// is plain text and must be kept in step with that by hand.
    /// </summary>
    private readonly Option<(int, int)?> _size = new("--size")
    {
        Description = "The window's size [default: 1280x720]",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    private readonly Option<bool> _fullScreen = new("--fullscreen") { Description = "Start in full screen; F11 switches" };

    private readonly Option<bool> _hands = new("--hands") { Description = "Play with tracked hands, on a simulated headset" };
    private readonly Option<bool> _debug = new("--debug") { Description = "Turn on debug keys, test buttons and the full log" };

    private readonly Option<Uri?> _backend = new("--backend")
    {
        Description = "Use a publisher's server, such as the one that ./dev backend runs",
        HelpName = "URL",
        CustomParser = ParseAddress,
    };

    public PlayCommand(Func<GameOptions, int> play)
        : base("play", "Gate Duty: a first-person physics comedy at an airport checkpoint.")
    {
        // An option missing from this array is not recognised on the command line, even if Read
        // asks for its value.
        Option[] options = [_dataFolder, _seed, _size, _fullScreen, _hands, _debug, _backend];
        foreach (var option in options)
            Add(option);
        // A plain Command, unlike a RootCommand, does not bring its own help and version options.
        Add(new System.CommandLine.Help.HelpOption());
        Add(new VersionOption());
        SetAction(parsed => play(Read(parsed)));
    }

    /// <summary>
    /// DoNotVerify returns the path even where the folder does not exist yet. Without it the result
    /// would be empty and the data folder would become relative to the working directory.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "GateDuty");

    private static int? ParseSeed(ArgumentResult argument)
    {
        if (int.TryParse(argument.Tokens[0].Value, out var seed))
            return seed;

        // The null returned after an error never reaches Read as a missing seed, because the error
        // stops the action.
        argument.AddError($"--seed takes a whole number from {int.MinValue} to {int.MaxValue}, such as 42.");
        return null;
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        // The text must split into exactly two parts, so 1280X720 passes, 1280x720x2 has three
        // parts and fails, and 200x720 fails because 200 is below MinSide.
        if (argument.Tokens[0].Value.Split('x', 'X') is [var first, var second]
            && int.TryParse(first, out var width) && width is >= MinSide and <= MaxSide
            && int.TryParse(second, out var height) && height is >= MinSide and <= MaxSide)
        {
            return (width, height);
        }

        argument.AddError($"--size takes a width and a height from {MinSide} to {MaxSide}, such as 1280x720.");
        return null;
    }

    private static Uri? ParseAddress(ArgumentResult argument)
    {
        if (!Application.TryParseWebAddress(argument.Tokens[0].Value, out var address))
            argument.AddError("--backend takes an http or https address.");
        return address;
    }

    /// <summary>Not options, because a key on the command line shows in the list of processes.</summary>
    private static RealtimeSettings? SpeechFromEnvironment() =>
        Uri.TryCreate(Environment.GetEnvironmentVariable("GATE_DUTY_SPEECH_URL"), UriKind.Absolute, out var url)
        && Environment.GetEnvironmentVariable("GATE_DUTY_SPEECH_KEY") is { Length: > 0 } key
            ? new RealtimeSettings(url, key)
            : null;

    private GameOptions Read(ParseResult parsed)
    {
        // Without --seed a random one from zero up is drawn here. Play logs it, so that the same
        // passengers can be asked for again.
        var options = new GameOptions
        {
            DataFolder = parsed.GetRequiredValue(_dataFolder).FullName,
            Seed = parsed.GetValue(_seed) ?? Random.Shared.Next(),
            IsFullScreen = parsed.GetValue(_fullScreen),
            HasHeadset = parsed.GetValue(_hands),
            IsDebug = parsed.GetValue(_debug),
            Backend = parsed.GetValue(_backend),
            Speech = SpeechFromEnvironment(),
        };
        return parsed.GetValue(_size) is { } size ? options with { Size = size } : options;
    }
}
