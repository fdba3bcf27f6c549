namespace Vantor.Harness;

/// <summary>A folder that is removed with all in it when disposed.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("vantor-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
