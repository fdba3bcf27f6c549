namespace Vantor.Device;

/// <summary>The native classes that the game calls. They work offline and send nothing off the machine.</summary>
public static class DesktopDevice
{
    /// <summary>Registers the native classes. Call it after the engine has started and before the scene loads.</summary>
    public static void Install()
    {
        var data = new DeviceData(App.DataFolder);
        NativeBridge.Register("com.pxlu.sdk.base.QZSDK", new NativeSdk(data));
        NativeBridge.Register("com.velorin.GDPRTcf.GDPRTcfTools", new ConsentTool());
        NativeBridge.Register("com.velorin.privacywebtools.WebViewTools", new PrivacyWebTool());
        NativeBridge.Register(Settings.Text("promotion.webViewClass"), new PromotionWebView(data.Journal));
        NativeBridge.Register("MyTool.EmbraceCustom", new CrashReporter(data.Journal));
        App.NothingToOpen += NoticePage.ShowForMissingAddress;
    }
}
