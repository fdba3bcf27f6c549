namespace Vantor.Desktop;

/// <summary>
/// Tells the player why the game cannot start, or why it stopped: on the error output and, on a desktop, in a message box.
/// </summary>
internal static unsafe class Refusal
{
    public const string Title = "Vantor cannot start";
    public const string StoppedTitle = "Vantor stopped";

    /// <summary>Says why, and returns the exit code of a start that was turned away.</summary>
    /// <param name="unattended">
    /// A run that a script drives, as --frames says: nobody would close the box, and the script would wait on it forever.
    /// </param>
    public static int Show(string message, bool unattended, string title = Title)
    {
        Console.Error.WriteLine(message);

        // Started from a desktop's menu, the game has no terminal, and the error output reaches nobody.
        if (!unattended && GameWindow.ReachDisplay())
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
            SDL_Quit();
        }

        return 1;
    }
}
