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
                asset.Prepare();
            }
            catch (ContentException mistake)
            {
                Log.Exception(mistake);
            }
        }
    }

    /// <summary>Templates are left out: one that is only ever included may not stand by itself.</summary>
    internal static void Offer(Asset asset)
    {
        if (asset is Sprite or SkeletonData or Material)
            Waiting.Enqueue(asset);
    }
}
