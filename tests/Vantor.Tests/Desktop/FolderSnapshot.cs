using System.Security.Cryptography;

namespace Vantor.Tests.Desktop;

/// <summary>What a folder holds, every file by its bytes and every link by its target, to tell whether anything changed.</summary>
internal static class FolderSnapshot
{
    /// <summary>The log is the one file that a refused start may write.</summary>
    public static readonly string[] Logs = ["vantor.log", "vantor.old.log"];

    /// <summary>Each entry that is new, gone or different since the earlier snapshot.</summary>
    public static List<string> Changes(SortedDictionary<string, string> earlier, string folder)
    {
        var now = Of(folder);
        return
        [
            .. earlier.Keys.Union(now.Keys).Order(StringComparer.Ordinal)
                .Where(name => earlier.GetValueOrDefault(name) != now.GetValueOrDefault(name))
                .Select(name => $"{name}: {earlier.GetValueOrDefault(name) ?? "none"} then {now.GetValueOrDefault(name) ?? "none"}"),
        ];
    }

    /// <summary>Each entry's path within the folder, and what it is.</summary>
    public static SortedDictionary<string, string> Of(string folder)
    {
        var entries = new SortedDictionary<string, string>(StringComparer.Ordinal);
        Add(entries, folder, new DirectoryInfo(folder));
        return entries;
    }

    private static void Add(SortedDictionary<string, string> entries, string root, DirectoryInfo folder)
    {
        foreach (var entry in folder.EnumerateFileSystemInfos())
        {
            var name = Path.GetRelativePath(root, entry.FullName);
            if (Logs.Contains(name))
            {
                continue;
            }

            if (entry.LinkTarget is { } target)
            {
                entries[name] = $"link to {target}";
            }
            else if (entry is DirectoryInfo inner)
            {
                entries[name] = "folder";
                Add(entries, root, inner);
            }
            else if (entry is FileInfo { Length: 0 })
            {
                // Not read: a lock file that another process holds cannot be.
                entries[name] = "empty";
            }
            else
            {
                var bytes = File.ReadAllBytes(entry.FullName);
                entries[name] = $"{bytes.Length} bytes, {Convert.ToHexString(SHA256.HashData(bytes))[..16]}";
            }
        }
    }
}
