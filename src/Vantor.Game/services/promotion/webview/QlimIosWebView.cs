namespace Vantor.Game.Services;

/// <summary>The web view of a device that has none: every call is passed over.</summary>
public sealed class QlimIosWebView : AQlim4Platform
{
    public override void Show(int top, int bottom, int left, int right) { }

    public override void LoadUrl(string url) { }

    public override void Close() { }

    public override void CallJS(string funName, string msg) { }
}
