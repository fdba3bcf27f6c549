namespace Vantor.Game.Services;

/// <summary>A web page over the game, whose scripts can call the handlers registered here.</summary>
public sealed class QlimWebView : Component
{
    // The page's margins on the screen.
    public int top;
    public int bottom;
    public int left;
    public int right;

    private readonly Dictionary<string, Action<string?>> _jsActionsDic = [];
    private AQlim4Platform? _platform;

    public static string getFullName(Component component) => component.Owner.Path;

    public void InitQlim(bool isPlatformIOS) =>
        _platform = isPlatformIOS ? new QlimIosWebView() : new QlimAndroidWebView(getFullName(this));

    public void Show() => _platform?.Show(top, bottom, left, right);

    public void LoadUrl(string url)
    {
        if (_platform is null)
        {
            App.OpenAddress(url);
        }
        else
        {
            _platform.LoadUrl(url);
        }
    }

    /// <param name="filePath">From the streaming-assets folder, beginning with a slash.</param>
    public void LoadLocal(string filePath)
    {
        if (DravelCommon.PathWithin(Path.Combine(App.ContentFolder, "StreamingAssets"), filePath) is { } path)
        {
            LoadUrl(new UriBuilder(Uri.UriSchemeFile, "") { Path = path.Replace("%", "%25") }.Uri.AbsoluteUri);
        }
    }

    public void Close() => _platform?.Close();

    public void CallJS(string funName, string msg) => _platform?.CallJS(funName, msg);

    /// <summary>The page's message: a handler's name and, after the first question mark, its argument.</summary>
    public void OnJsCall(string msg)
    {
        var parts = msg.Split('?', 2);
        _jsActionsDic.GetValueOrDefault(parts[0])?.Invoke(parts.ElementAtOrDefault(1));
    }

    public void RegistJsInterfaceAction(string interfaceName, Action<string?> action) => _jsActionsDic[interfaceName] = action;

    /// <summary>Removes whichever handler has the name.</summary>
    public void UnregistJsInterfaceAction(string interfaceName, Action<string?> action) => _jsActionsDic.Remove(interfaceName);
}
