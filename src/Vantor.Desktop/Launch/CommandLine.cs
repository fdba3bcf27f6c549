/*
 * Turns the arguments into a LaunchOptions and passes it to the play callback, whose result
 * becomes the exit code. Run declares the options; their custom parsers check the text and put an
 * error on the argument when they turn it down. With any parse error play is not called, and Run
 * prints the first error and returns the usage code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Vantor.Desktop;

/// <summary>Reads the command line.</summary>
internal static class CommandLine
{
    private const int UsageError = 2;
    private const int SmallestSide = 160;
    private const int LargestSide = 8192;

    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        Option<string> dataDir = new("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where the saved files lie [default: your data folder]",
        };
        Option<Language?> lang = new("--lang")
        {
            HelpName = "en|zh",
            Description = "The language; English where no font has Chinese [default: the system's]",
            CustomParser = ParseLanguage,
        };
        Option<SKSizeI?> size = new("--size")
        {
            HelpName = "WxH",
            Description = "The window's size [default: 9:16]",
            CustomParser = ParseSize,
        };
        Option<int?> seed = new("--seed")
        {
            HelpName = "N",
            Description = "Seeds chance, so that matches repeat",
            CustomParser = argument => ParseWholeNumber(argument, "--seed", int.MinValue),
        };
        Option<int?> frames = new("--frames")
        {
            HelpName = "N",
            Description = "Quits normally after this many frames",
            CustomParser = argument => ParseWholeNumber(argument, "--frames", 0),
        };
        Option<string> scene = new("--scene") { HelpName = "NAME", Description = "Opens a developer scene instead of the game" };
        Option<bool> devKeys = new("--dev-keys") { Description = "Lets letter keys reach the game as developer shortcuts" };

        RootCommand command = new("Vantor: claim the board against eleven robots.")
        {
            dataDir, lang, size, seed, frames, scene, devKeys,
        };
        // This runs only from Invoke below. Language, size, seed and frames stay null when not
        // given, so that later steps can tell "not asked" from a value.
        command.SetAction(parsed => play(new LaunchOptions
        {
            DataFolder = parsed.GetValue(dataDir) ?? DataFolder.Default,
            Language = parsed.GetValue(lang),
            Size = parsed.GetValue(size),
            Seed = parsed.GetValue(seed),
            Frames = parsed.GetValue(frames),
            Scene = parsed.GetValue(scene) ?? LaunchOptions.GameScene,
            DevKeys = parsed.GetValue(devKeys),
        }));

        var result = command.Parse(arguments);
        // Errors are dealt with before Invoke, which would otherwise print the library's own
        // report of them.
        if (result.Errors.Count == 0)
        {
            return result.Invoke();
        }

        // Line breaks become spaces and tabs go, so the refusal stays on one line.
        Console.Error.WriteLine($"{result.Errors[0].Message.ReplaceLineEndings(" ").Replace("\t", "")} (see --help)");
        return UsageError;
    }

    private static Language? ParseLanguage(ArgumentResult argument)
    {
        var given = argument.Tokens[0].Value;
        // Upper case is accepted too: "ZH" passes as "zh", while the error below quotes the text
        // as typed.
        var code = given.ToLowerInvariant();
        if (code is "en" or "zh")
        {
            return SystemLanguage.FromCode(code, country: null);
        }

        argument.AddError($"--lang takes en or zh, not '{given}'.");
        return null;
    }

    private static SKSizeI? ParseSize(ArgumentResult argument)
    {
        // "540x960" splits into exactly two sides. "540", "540X960" and "1x2x3" give another count
        // and fail, and "540x" fails on its empty second side.
        if (argument.Tokens[0].Value.Split('x') is [var w, var h] && IsSide(w, out var width) && IsSide(h, out var height))
        {
            return new SKSizeI(width, height);
        }

        argument.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 540x960.");
        return null;
    }

    /// <summary>
    /// The lower bound is inclusive: int.MinValue admits every int, 0 shuts out negatives. Text
    /// beyond the range of int, such as 9999999999, fails in TryParse and gets the same error.
    /// </summary>
    private static int? ParseWholeNumber(ArgumentResult argument, string option, int smallest)
    {
        if (int.TryParse(argument.Tokens[0].Value, out var number) && number >= smallest)
        {
            return number;
        }

        argument.AddError(smallest == 0
            ? $"{option} takes a whole number from 0 up, such as 600."
            : $"{option} takes a whole number, such as 42.");
        return null;
    }

    /// <summary>
    /// Both bounds are included, so 160 and 8192 pass and 159 does not.
    /// </summary>
    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, out side) && side is >= SmallestSide and <= LargestSide;
}
