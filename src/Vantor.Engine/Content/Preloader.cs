using System.Diagnostics;

namespace Vantor.Engine.Content;

/// <summary>Decodes loaded assets in the time that frames leave over, so that their first use does not cost a frame.</summary>
public static class Preloader
{
    private static readonly Queue<Asset> Waiting = new();

    public static bool IsDone => Waiting.Count == 0;

    public static void Work(TimeSpan spare)
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < spare && Waiting.TryDequeue(out var asset))
        {
            try
            {
                asset.Preload();
            }
            catch (ContentException)
            {
                // A file that is only ever included may not stand by itself; a real mistake shows when the asset is used.
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }

    internal static void Offer(Asset asset) => Waiting.Enqueue(asset);
}
