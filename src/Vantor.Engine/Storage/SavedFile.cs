namespace Vantor.Engine;

/// <summary>Reads a player's saved file, and tells a file that is not there from one that is there but cannot be read.</summary>
public static class SavedFile
{
    /// <summary>The file's bytes, or null when nothing is there.</summary>
    /// <exception cref="UnreadableFileException">Something is there that cannot be read.</exception>
    public static byte[]? ReadBytes(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            // A link that leads nowhere holds nothing either, and a save replaces it.
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new UnreadableFileException(Path.GetFullPath(path), failure);
        }
    }

    /// <summary>The file's text, without a byte-order mark that an editor may have put first; null when nothing is there.</summary>
    /// <exception cref="UnreadableFileException">Something is there that cannot be read.</exception>
    public static string? ReadText(string path)
    {
        if (ReadBytes(path) is not { } bytes)
        {
            return null;
        }

        using var reader = new StreamReader(new MemoryStream(bytes), System.Text.Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
