namespace Vantor.Engine;

/// <summary>Deletes a player's files one by one, going on past any that the file system keeps, so that all else goes.</summary>
public static class FileDeletion
{
    /// <summary>Deletes each of the paths that exists.</summary>
    /// <returns>The paths that are still there, in the order given.</returns>
    public static List<string> DeleteEach(IEnumerable<string> paths)
    {
        List<string> left = [];
        foreach (var path in paths)
        {
            try
            {
                // Something in place of the file, such as a folder, is still something the player did not want kept.
                if (Path.Exists(path))
                {
                    File.Delete(path);
                }
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Could not delete {path}: {failure.Message}");
                left.Add(path);
            }
        }

        return left;
    }

    /// <summary>Deletes the files beside one whose names add a dot and more to its name: damaged copies and half-done writes.</summary>
    /// <returns>
    /// The paths that are still there. A folder that cannot be listed may hide any number of them, and is itself the path.
    /// </returns>
    public static List<string> DeleteCompanions(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var name = Path.GetFileName(path);
        string[] found;
        try
        {
            // The pattern also matches the file itself.
            found = Directory.GetFiles(folder, name + ".*");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A folder that is not there holds nothing, but a file in its place is also reported as not found.
            if (failure is DirectoryNotFoundException && !Path.Exists(folder))
            {
                return [];
            }

            Log.Warning($"Could not list {folder}: {failure.Message}");
            return [folder];
        }

        return DeleteEach(found.Where(file => Path.GetFileName(file) != name));
    }
}
