namespace PrivacyWebViewTools;

/// <summary>Opens the privacy page through the native web tool.</summary>
public class AndroidViewTools : ViewTools
{
    private const string ClassName = "com.velorin.privacywebtools.WebViewTools";

    private readonly NativeClass _ajo = NativeBridge.Find(ClassName);

    /// <param name="receiverPath">The scene object that gets the page's messages.</param>
    public AndroidViewTools(string receiverPath) => _ajo.Call("registCallBackGameObjectName", receiverPath);

    public override void OpenPrivacyWeb(string path, string isGdpr, string language, string privacyUrl) =>
        _ajo.Call("openPrivacyWeb", path, isGdpr, language, privacyUrl);
}
