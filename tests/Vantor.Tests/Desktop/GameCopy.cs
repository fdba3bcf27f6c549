namespace Vantor.Tests.Desktop;

/// <summary>
/// The built game in a folder of its own, with its content and fonts copied so that a test may break them, and the rest
/// linked. The executable and its main assembly are copied too: the game looks for its files beside their real paths.
/// </summary>
internal sealed class GameCopy : IDisposable
{
    private const string Program = "Vantor.Desktop";

    private readonly TempFolder _folder = new();

    public GameCopy()
    {
        var built = AppContext.BaseDirectory;
        foreach (var entry in Directory.EnumerateFileSystemEntries(built))
        {
            var name = Path.GetFileName(entry);
            var target = Path.Combine(_folder.Path, name);
            if (name is not ("content" or "fonts") && !name.StartsWith(Program, StringComparison.Ordinal))
            {
                File.CreateSymbolicLink(target, entry);
            }
            else if (Directory.Exists(entry))
            {
                TempFolder.CopyFiles(entry, target);
            }
            else
            {
                File.Copy(entry, target);
            }
        }
    }

    public string Executable => Path.Combine(_folder.Path, GameProcess.ExecutableName);

    /// <summary>The full path of a file or folder of the copy.</summary>
    public string PathOf(string relativePath) => Path.Combine(_folder.Path, relativePath);

    public void Dispose() => _folder.Dispose();
}
