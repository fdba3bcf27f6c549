namespace Vantor.Device;

/// <summary>The native web tool: shows the privacy page and passes its messages on to the game.</summary>
internal sealed class PrivacyWebTool : MethodTable
{
    private string _receiver = "";

    public PrivacyWebTool()
    {
        On("registCallBackGameObjectName", call => _receiver = call.Text(0));
        On("openPrivacyWeb", _ => PrivacyPage.Show(message => NativeBridge.Post(_receiver, message, "")));
    }
}
