/*
 * Makes broken content for tests. CopyWith copies the whole shipped folder to a temporary one and
 * has Break damage a single file in it, so the source tree stays as it is; the caller owns the
 * copy and disposes of it. Break can also be used alone, and changes the given path in place.
 */
namespace Vantor.Tests.Content;

/// <summary>The ways in which a test breaks a content file, as a bad download, an editor or a slip of the hand would.</summary>
public enum Damage
{
    Removed,
    Emptied,
    CutInHalf,
    WithoutText,
    WithLineFeedsOnly,
    TagBroken,
    LastColumnDropped,
    Garbage,
}

internal static class DamagedContent
{
    public static string Shipped => Path.Combine(GameRun.SourceRoot, "content");

    /// <summary>The shipped content with one file damaged.</summary>
    /// <param name="text">What <see cref="Damage.WithoutText"/> cuts out.</param>
    public static TempFolder CopyWith(string file, Damage damage, string text = "")
    {
        var copy = TempFolder.CopyOf(Shipped);
        Break(Path.Combine(copy.Path, file), damage, text);
        return copy;
    }

    /// <param name="text">What <see cref="Damage.WithoutText"/> cuts out.</param>
    public static void Break(string path, Damage damage, string text = "")
    {
        switch (damage)
        {
            // Has to come before the plain case, because File.Delete cannot remove a folder.
            case Damage.Removed when Directory.Exists(path):
                Directory.Delete(path, recursive: true);
                break;
            case Damage.Removed:
                File.Delete(path);
                break;
            case Damage.Emptied:
                File.WriteAllBytes(path, []);
                break;
            case Damage.CutInHalf:
                var bytes = File.ReadAllBytes(path);
                // The division rounds down, so 7 bytes leave the first 3.
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
                break;
            case Damage.WithoutText:
                var whole = File.ReadAllText(path);
                // Stops a test whose text is no longer in the file, which would otherwise run on
                // undamaged content.
                Assert.Contains(text, whole);
                File.WriteAllText(path, whole.Replace(text, ""));
                break;
            case Damage.WithLineFeedsOnly:
                File.WriteAllText(path, File.ReadAllText(path).Replace("\r\n", "\n"));
                break;
            case Damage.TagBroken:
                var tag = File.ReadAllText(path);
                // Takes the ">" out of the first "/>" only, so <a/> becomes <a/ and the tag never
                // closes.
                File.WriteAllText(path, tag.Remove(tag.IndexOf("/>", StringComparison.Ordinal) + 1, 1));
                break;
            case Damage.LastColumnDropped:
                // Cuts each row at its last tab, header included: three cells become two. Empty
                // lines are passed over, as they have no tab to cut at.
                File.WriteAllText(path, string.Join("\r\n", File.ReadAllText(path).Split("\r\n")
                    .Select(line => line.Length == 0 ? line : line[..line.LastIndexOf('\t')])));
                break;
            case Damage.Garbage:
                var garbage = new byte[600];
                // The fixed seed gives the same bytes in each run, so a failure can be repeated.
                new Random(24).NextBytes(garbage);
                File.WriteAllBytes(path, garbage);
                break;
        }
    }
}
