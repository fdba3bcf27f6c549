namespace Vantor.Engine;

/// <summary>Keeps the bytes of a file that could not be read whole beside it, so that a save cannot be the end of them.</summary>
public static class DamagedCopy
{
    private const string Mark = ".damaged";

    /// <summary>Copies the file to the first free name of FILE.damaged1, FILE.damaged2, … and returns that name.</summary>
    public static string Keep(string path)
    {
        var copy = FreeName(path);
        File.Copy(path, copy);
        return copy;
    }

    /// <summary>Moves the file to the first free name of FILE.damaged1, FILE.damaged2, … and returns that name.</summary>
    public static string SetAside(string path)
    {
        var copy = FreeName(path);
        File.Move(path, copy);
        return copy;
    }

    // Every damage gets a number of its own: an earlier copy may be the one that still holds what the player lost.
    private static string FreeName(string path)
    {
        var number = 1;
        while (Path.Exists($"{path}{Mark}{number}"))
        {
            number++;
        }

        return $"{path}{Mark}{number}";
    }
}
