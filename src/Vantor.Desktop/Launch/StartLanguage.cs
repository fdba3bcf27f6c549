namespace Vantor.Desktop;

/// <summary>The language that the game starts in: the one asked for or the system's, if the system's fonts can draw it.</summary>
internal static class StartLanguage
{
    private const string WhatToInstall = "Install a CJK font, such as the package fonts-noto-cjk, to play in Chinese.";

    /// <summary>
    /// Chinese without a font for it would leave every label blank, so the game starts in English and says why: in the log
    /// when Chinese is only the system's language, and on the console too when the player asked for it.
    /// </summary>
    public static Language Choose(Language? asked)
    {
        var language = asked ?? SystemLanguage.Detect();
        if (language is not (Language.Chinese or Language.ChineseSimplified or Language.ChineseTraditional)
            || Runtime.CanDrawChinese())
        {
            return language;
        }

        if (asked is null)
        {
            Log.Warning("The system's language is Chinese, but no font on this system has Chinese characters, "
                + $"so the game starts in English. {WhatToInstall}");
        }
        else
        {
            var message = "Chinese text cannot be drawn: no font on this system has Chinese characters. "
                + $"The game starts in English. {WhatToInstall}";
            Console.Error.WriteLine(message);
            Log.Warning(message);
        }

        return Language.English;
    }
}
