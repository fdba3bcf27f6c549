namespace Vantor.Game.Framework;

/// <summary>The place for developer traces.</summary>
public static class DebugExtension
{
    /// <summary>Silent, so that traces left in the code never reach a player's log.</summary>
    public static void ExtensionDebug(object? content)
    {
    }
}
