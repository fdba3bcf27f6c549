namespace Vantor.Game.Core;

/// <summary>The time as the native SDK learns it from the network.</summary>
public static class NetworkClock
{
    // The SDK answers with a small number until it has heard from the network.
    private const long LastUnknownStamp = 10000;

    /// <summary>The present in UTC, or null while it is unknown.</summary>
    public static DateTime? UtcNow
    {
        get
        {
            var seconds = SDKManager.m_Instance.GetNetTimeStamp();
            return seconds > LastUnknownStamp ? DateTime.UnixEpoch.AddSeconds(seconds) : null;
        }
    }
}
