/*
 * Runs the routes from Itinerary in parallel and turns what went wrong into sorted error lines and
 * an exit code. Main checks the arguments, gets the list of walks, and has Walk fill an Album for
 * each; the faults and panel names come back into two concurrent bags. The exit code is 0 without
 * faults, 1 with any and 2 for bad arguments.
 */
using System.Collections.Concurrent;

namespace Vantor.Tour;

/// <summary>Walks through the whole game without a window and writes a picture of everything it shows.</summary>
internal static class Program
{
    private const string DefaultSize = "540x960";

    private static int Main(string[] arguments)
    {
        var size = ParseSize(arguments.ElementAtOrDefault(1) ?? DefaultSize);
        if (arguments.Length is not (1 or 2) || size is not var (width, height))
        {
            Console.Error.WriteLine($"Usage: Vantor.Tour OUT_DIR [WxH]    (the size is {DefaultSize} by default)");
            return 2;
        }

        var folder = Directory.CreateDirectory(arguments[0]).FullName;
        var faults = new ConcurrentBag<string>();
        var pictured = new ConcurrentBag<string>();
        // Without buffering a worker takes one walk at a time, so a slow route does not hold back
        // others queued behind it.
        var walks = Partitioner.Create(Isolated.Run(Itinerary.Walks), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(walks, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, walk =>
        {
            var (found, panels) = Walk(walk.Route, walk.Language, folder, width, height);
            found.ForEach(fault => faults.Add($"{walk.Route} ({walk.Language}): {fault}"));
            panels.ForEach(pictured.Add);
        });

        // Can only be judged after all the walks, since a panel may appear in any one of them.
        foreach (var panel in Itinerary.Panels.Except(pictured))
        {
            faults.Add($"No picture shows the panel {panel}.");
        }

        foreach (var fault in faults.Distinct().Order(StringComparer.Ordinal))
        {
            Console.Error.WriteLine(fault);
        }

        Console.WriteLine($"{Directory.GetFiles(folder, "*.png").Length} pictures are in {folder}; {faults.Count} faults.");
        return faults.IsEmpty ? 0 : 1;
    }

    /// <summary>
    /// Gives null unless there are exactly two positive whole numbers: "540x960" passes, "540",
    /// "0x960" and "1x2x3" do not.
    /// </summary>
    private static (int, int)? ParseSize(string text) =>
        text.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
        && width > 0 && height > 0
            ? (width, height)
            : null;

    private static (List<string> Faults, List<string> Panels) Walk(
        string route, string language, string folder, int width, int height) =>
        Isolated.Run(() =>
        {
            var album = new Album(folder, language, width, height);
            album.Fill(Itinerary.Find(route));
            return (album.Faults, album.Panels);
        });
}
