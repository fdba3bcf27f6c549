namespace PrivacyWebViewTools;

/// <summary>Opens the privacy page, and runs the actions that the game has registered for the page's messages.</summary>
public class WebViewTools : Component
{
    private static readonly Dictionary<string, Action<string?>> _jsActionsDic = [];

    private ViewTools? viewTools;

    /// <summary>Registers the action of a page message, in place of any earlier one.</summary>
    public void RegistJsInterfaceAction(string interfaceName, Action<string?> action) => _jsActionsDic[interfaceName] = action;

    public void OpenPrivacyWeb(string path, string isGdpr, string language, string privacyUrl) =>
        viewTools?.OpenPrivacyWeb(path, isGdpr, language, privacyUrl);

    /// <summary>Takes a page message of the form "name" or "name?argument".</summary>
    public void OnJsCall(string message)
    {
        Log.Info("WebViewTools:js call moxel: " + message);
        try
        {
            var parts = message.Split('?', 2);
            RunAction(parts[0], parts.ElementAtOrDefault(1));
        }
        catch (Exception failure) when (!BrokenContentException.Stops(failure))
        {
            // Only a registered action can fail here, and that is a fault of the game's own.
            Log.Error($"WebViewTools：Wrong JS Msg [{message}]");
            Log.Exception(failure);
        }
    }

    public void OpenWebSate(string message)
    {
        RunAction(nameof(OpenWebSate), message);
        Log.Info("WebViewTools:open web state:" + message);
    }

    public void DeletePlayerData(string message)
    {
        RunAction(nameof(DeletePlayerData), message);
        Log.Info("WebViewTools:Delete Player Data:" + message);
    }

    public void OpenEmail(string message)
    {
        RunAction(nameof(OpenEmail), message);
        Log.Info("WebViewTools:openEmail:" + message);
    }

    internal static void RunAction(string name, string? argument) => _jsActionsDic.GetValueOrDefault(name)?.Invoke(argument);

    protected override void OnStart() => viewTools = new AndroidViewTools(getFullName(Owner));

    private static string getFullName(SceneObject target) =>
        target.Parent is { } parent ? $"{getFullName(parent)}/{target.Name}" : target.Name;
}
