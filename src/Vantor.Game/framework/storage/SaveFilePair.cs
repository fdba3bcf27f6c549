using System.Text.Json;

namespace Vantor.Game.Framework;

/// <summary>One saved document on disk: a main file and a backup with the same text.</summary>
public sealed record SaveFilePair(string Root, string Name, string Suffix)
{

    public string MainPath => $"{Root}/{Name}.{Suffix}";

    private string BackupPath => $"{Root}/{Name}Back.{Suffix}";

    private string MainFailureLine => $"StorageExtension error: Load dont have data: {Name}";

    /// <summary>The backup goes first, so that one of the two is whole whenever the game is stopped.</summary>
    public void Write(string text)
    {
        DataFolderGuard.Ensure();
        AtomicFile.Write(BackupPath, text);
        AtomicFile.Write(MainPath, text);
    }

    /// <summary>Whether the last <see cref="Read"/> set a damaged file aside, where the player can still find it.</summary>
    public bool HasKeptDamaged { get; private set; }

    /// <summary>The main file's document or else the backup's, which then restores the main file. Null without either.</summary>
    /// <exception cref="UnreadableFileException">Either file is there but cannot be read; both are left as they are.</exception>
    public JsonObject? Read()
    {
        HasKeptDamaged = false;

        // Both are read before either is parsed, so that one that cannot be read stops the start before anything is moved.
        var main = SavedFile.ReadText(MainPath);
        var backup = SavedFile.ReadText(BackupPath);
        if (Parse(MainPath, main, MainFailureLine, text => ParseMain(text, backup)) is { } document)
        {
            return document;
        }

        var restored = Parse(BackupPath, backup, $"StorageExtension error: Load back dont have data: {Name}", text => new(text));
        if (restored != null)
        {
            Attempt($"restore {MainPath}", RestoreMain);
        }

        return restored;
    }

    /// <summary>Deletes both files, their damaged copies and whatever a failed write left behind.</summary>
    /// <returns>The paths that the file system kept.</returns>
    public List<string> Delete() => Directory.Exists(Root)
        ?
        [
            .. FileDeletion.DeleteEach([MainPath]), .. FileDeletion.DeleteCompanions(MainPath),
            .. FileDeletion.DeleteEach([BackupPath]), .. FileDeletion.DeleteCompanions(BackupPath),
        ]
        : [];

    private JsonObject? Parse(string path, string? stored, string failureLine, Func<string, JsonObject> parse)
    {
        if (stored is null)
        {
            return null;
        }

        try
        {
            // The profile is one line, so a line end after it can only come from an editor, and would hide the object's
            // closing brace from the reader.
            var text = stored.TrimEnd('\r', '\n');
            if (text.Length > 0)
            {
                return parse(text);
            }

            Log.Error(failureLine);
        }
        catch (FormatException)
        {
            Log.Error(failureLine);
            HasKeptDamaged |= Attempt($"set {path} aside", () => DamagedCopy.SetAside(path));
        }

        return null;
    }

    private static bool IsWellFormed(string text)
    {
        try
        {
            JsonDocument.Parse(text).Dispose();
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// Returns false when the file system refused the work. Work that waits for the start to go on counts as done: the
    /// start found the folder writable, and a refusal then is logged.
    /// </summary>
    private static bool Attempt(string what, Action work)
    {
        var isDone = true;
        PlayerFiles.Change(() =>
        {
            try
            {
                work();
            }
            catch (Exception exception) when (exception.IsFileFailure())
            {
                Log.Error($"StorageExtension error: could not {what}: {exception.Message}");
                isDone = false;
            }
        });
        return isDone;
    }

    /// <summary>The lenient reader drops every field behind a damaged quote, so a sound backup comes first.</summary>
    private JsonObject ParseMain(string text, string? backup)
    {
        if (IsWellFormed(text))
        {
            return new JsonObject(text);
        }

        if (backup is not null && IsWellFormed(backup))
        {
            throw new FormatException($"{MainPath} is damaged.");
        }

        // What the lenient reader makes of it is still the best there is, but the next save goes over these bytes.
        var document = new JsonObject(text);
        Log.Error(MainFailureLine);
        HasKeptDamaged |= Attempt($"keep a copy of {MainPath}", () => DamagedCopy.Keep(MainPath));
        return document;
    }

    private void RestoreMain()
    {
        // A main file that is still there with something in it could not be set aside, and must not be lost.
        if (new FileInfo(MainPath) is not { Exists: true, Length: > 0 })
        {
            AtomicFile.Write(MainPath, File.ReadAllBytes(BackupPath));
        }
    }
}
