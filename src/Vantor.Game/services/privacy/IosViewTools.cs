namespace PrivacyWebViewTools;

/// <summary>The opener for a second kind of device, which opens nothing in this build.</summary>
public class IosViewTools : ViewTools
{
    public static void OpenWebSate(string message) => WebViewTools.RunAction(nameof(OpenWebSate), message);

    public static void DeletePlayerData(string message) => WebViewTools.RunAction(nameof(DeletePlayerData), message);

    public static void OpenEmail(string message) => WebViewTools.RunAction(nameof(OpenEmail), message);

    public void SetCallBack()
    {
    }
}
