namespace Vantor.Game.Services;

/// <summary>A web view of the native class that the settings name.</summary>
public sealed class QlimAndroidWebView : AQlim4Platform
{
    private readonly NativeClass _native = NativeBridge.Find(Settings.Text("promotion.webViewClass"));

    /// <param name="receiverPath">The scene object that gets the page's messages.</param>
    public QlimAndroidWebView(string receiverPath) => _native.Call("registCallBackGameObjectName", receiverPath);

    public override void Show(int top, int bottom, int left, int right) => _native.Call("show", top, bottom, left, right);

    public override void LoadUrl(string url) => _native.Call("loadUrl", url);

    public override void Close() => _native.Call("close");

    public override void CallJS(string funName, string msg) => _native.Call("callJs", funName, msg);
}
