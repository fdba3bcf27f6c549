namespace Vantor.Engine.Content;

/// <summary>A content file: its path under the content folder, with forward slashes, and its text.</summary>
internal sealed record ContentFile(string Path, string Text)
{
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);
    public string Folder => Path[..Math.Max(0, Path.LastIndexOf('/'))];

    public static ContentFile Read(string path) => new(path, File.ReadAllText(System.IO.Path.Combine(App.ContentFolder, path)));

    public ContentException Mistake(int line, string message) => new(Path, line, message);
}
