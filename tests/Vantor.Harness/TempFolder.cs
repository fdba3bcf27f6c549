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

    /// <summary>A new folder that holds a copy of every file under the given one.</summary>
    public static TempFolder CopyOf(string folder)
    {
        var copy = new TempFolder();
        CopyFiles(folder, copy.Path);
        return copy;
    }

    /// <summary>Copies every file under one folder to the same place under another, making the folders on the way.</summary>
    public static void CopyFiles(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = System.IO.Path.Combine(to, System.IO.Path.GetRelativePath(from, file));
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
