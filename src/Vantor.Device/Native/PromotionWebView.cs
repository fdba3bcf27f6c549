namespace Vantor.Device;

/// <summary>
/// The native web view. A desktop has a browser for that, so a page that is shown opens there; calls go to the journal.
/// </summary>
internal sealed class PromotionWebView : MethodTable
{
    private const string Service = "webView";

    private readonly Journal _journal;
    private string? _waitingAddress;
    private bool _isShown;

    public PromotionWebView(Journal journal)
    {
        _journal = journal;

        // A page in the browser cannot call back.
        Fixed(null, "registCallBackGameObjectName");
        On("loadUrl", call => Load(call.Text(0)));
        On("show", _ => Show());
        On("close", _ => _isShown = false);
        On("callJs", call => _journal.Add(Service, "script", call.Text(0), call.Text(1)));
    }

    private void Load(string address)
    {
        _journal.Add(Service, "load", address);
        _waitingAddress = address;
        if (_isShown)
        {
            Show();
        }
    }

    private void Show()
    {
        if (_waitingAddress is not null)
        {
            App.OpenAddress(_waitingAddress);
        }

        (_isShown, _waitingAddress) = (true, null);
    }
}
