/*
 * Runs the game under different system languages, --lang values and sets of fonts, and checks
 * whether it starts in Chinese or falls back to English. The screen is not inspected: the language
 * is told from the lines that the game writes to vantor.log, and the fallback's warning from the
 * log and, if --lang asked for Chinese, from the error output too. Each run has its own data
 * folder and virtual display.
 */
namespace Vantor.Tests.Desktop;

public class StartLanguageTests
{
    private const string NoFontWarning = "Install a CJK font, such as the package fonts-noto-cjk, to play in Chinese.";

    /// <summary>Long enough for the first launch to put Chinese on the screen, were it in Chinese.</summary>
    private const int Frames = 180;

    /// <summary>The fonts of the system, or only the game's own Latin typeface.</summary>
    public enum Fonts
    {
        System,
        LatinOnly,
    }

    /// <summary>
    /// A null lang leaves the choice to the locale, otherwise --lang decides, in either case of
    /// letters. Each LatinOnly case asks for Chinese in one way or the other, so the fallback is
    /// expected in all of them. The cases that expect "zh" need a font with Chinese characters on
    /// the machine.
    /// </summary>
    [VirtualDisplayTheory]
    [InlineData("zh_CN.UTF-8", null, Fonts.LatinOnly, "en", false)]
    [InlineData("zh_TW.UTF-8", null, Fonts.LatinOnly, "en", false)]
    [InlineData("en_US.UTF-8", "zh", Fonts.LatinOnly, "en", true)]
    [InlineData("en_US.UTF-8", "ZH", Fonts.LatinOnly, "en", true)]
    [InlineData("zh_CN.UTF-8", null, Fonts.System, "zh", false)]
    [InlineData("en_US.UTF-8", "ZH", Fonts.System, "zh", false)]
    [InlineData("zh_CN.UTF-8", "EN", Fonts.System, "en", false)]
    public async Task Chinese_is_spoken_only_where_a_font_can_draw_it(
        string locale, string? lang, Fonts fonts, string spoken, bool saysSoOnTheConsole)
    {
        using var data = new TempFolder();
        using var display = new VirtualDisplay();
        string[] language = lang is null ? [] : ["--lang", lang];
        var start = GameProcess.OnDisplay(
            GameProcess.Executable, display, data.Path, ["--data-dir", data.Path, "--frames", $"{Frames}", .. language]);
        // The game inherits the test runner's environment, where these would take precedence over
        // LANG or replace the system's font setup.
        foreach (var overriding in new[] { "LANGUAGE", "LC_ALL", "LC_MESSAGES", "FONTCONFIG_FILE", "FONTCONFIG_PATH" })
        {
            start.Environment.Remove(overriding);
        }

        start.Environment["LANG"] = locale;
        if (fonts == Fonts.LatinOnly)
        {
            // Must follow the loop above, which removes this same variable.
            start.Environment["FONTCONFIG_FILE"] = WriteLatinOnlyFontConfig(data);
        }

        var (exitCode, output, said) = await GameProcess.Run(start);

        Assert.True(exitCode == 0, $"exit code {exitCode}: {said}");
        Assert.Empty(output);
        var log = File.ReadAllLines(Path.Combine(data.Path, "vantor.log"));

        // Only a Chinese screen asks for Chinese characters; without a font for them the engine says so as it draws.
        var drewChinese = log.Any(line => line.Contains("[Info] Chinese characters in ") && line.Contains("come from the system's font"));
        var missedChinese = log.Any(line => line.Contains("] No font on this system has Chinese characters."));
        Assert.False(missedChinese, "a Chinese label was drawn without a font for it");
        // Works both ways: a Chinese start must log the font it draws with, and an English one
        // must not.
        Assert.Equal(spoken == "zh", drewChinese);

        var fellBack = log.Where(line => line.Contains("[Warning] ") && line.Contains(NoFontWarning)).ToList();
        if (fonts == Fonts.LatinOnly)
        {
            // Exactly one warning, whose reason depends on who asked: the --lang argument or the
            // system's language.
            var why = Assert.Single(fellBack);
            Assert.Contains(saysSoOnTheConsole ? "Chinese text cannot be drawn" : "The system's language is Chinese", why);
            Assert.Contains("the game starts in English", why, StringComparison.OrdinalIgnoreCase);
        }
        else
        {
            Assert.Empty(fellBack);
        }

        if (saysSoOnTheConsole)
        {
            // Only a player who asked for Chinese with --lang is told on the console; a fallback
            // from the system's language stays in the log.
            Assert.StartsWith("Chinese text cannot be drawn: ", said);
            Assert.EndsWith(NoFontWarning, said);
            Assert.DoesNotContain('\n', said);
        }
        else
        {
            Assert.Equal("", said);
        }
    }

    /// <summary>A font configuration that knows of no folder but the one with the game's own typeface.</summary>
    private static string WriteLatinOnlyFontConfig(TempFolder data)
    {
        var config = Path.Combine(data.Path, "fonts.conf");
        // The cache goes into the test's own folder as well, so that the run neither uses nor
        // alters the user's font cache.
        File.WriteAllText(config, $"""
            <?xml version="1.0"?>
            <fontconfig>
              <dir>{Path.Combine(AppContext.BaseDirectory, "fonts")}</dir>
              <cachedir>{Path.Combine(data.Path, "font-cache")}</cachedir>
            </fontconfig>
            """);
        return config;
    }
}
