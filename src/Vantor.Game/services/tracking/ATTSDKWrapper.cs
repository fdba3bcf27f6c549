namespace Vantor.Game.Services;

/// <summary>The native calls of the tracking-permission prompt, of which the device has none.</summary>
public static class ATTSDKWrapper;
