namespace Vantor.Harness;

/// <summary>A folder that is removed with all in it when disposed.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("vantor-").FullName;

    /// <summary>Writes a file, and any folders on the way to it.</summary>
    public void Write(string relativePath, string text)
    {
        var file = new FileInfo(System.IO.Path.Combine(Path, relativePath));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
