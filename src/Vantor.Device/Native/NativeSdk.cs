/*
 * Answers the game's SDK calls through a table of names filled once in the constructor, partly
 * here and partly by the Add methods. Results that come later go the other way: the game
 * subscribes a receiver and handler to a callback number, and Send posts a text to them through
 * NativeBridge. Handlers share _data, which holds what they store.
 */
using System.Runtime.InteropServices;

namespace Vantor.Device;

/// <summary>The native SDK class: callbacks, consent and the facts about this machine.</summary>
internal sealed partial class NativeSdk : MethodTable
{
    private const int Yes = 1;
    private const int No = 0;

    private readonly DeviceData _data;
    private readonly Dictionary<Callback, (string Receiver, string Handler)> _subscribers = [];

    /// <summary>
    /// Each name may be added only once across all the Add methods, since a duplicate makes the
    /// dictionary throw and construction fail. _data must be set before they run, because
    /// AddAnalytics reads its journal at once.
    /// </summary>
    public NativeSdk(DeviceData data)
    {
        _data = data;
        On("sbMCBFns", call => Subscribe((Callback)call.Number(0), call.Text(1), call.Text(2)));
        Answer("isGDPRRegion", _ => IsConsentRegion ? Yes : No);
        On("sGRRlt", call => data.ConsentAccepted = call.Number(0) == Yes);
        On("crAlDt", _ => data.Clear());
        Answer("gtClLf", _ => string.Join('\n', data.LeftByClear));

        Fixed(App.DataFolder, "GInPth");
        Fixed(App.Version, "QZgVeN", "getSDKVersion");
        Answer("gElBd", _ => $"\n\n--\nVantor {App.Version}, {RuntimeInformation.OSDescription}");
        // Whole seconds since 1970 in UTC, with the fraction cut off.
        Answer("getRNtUTS", _ => (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds);

        // Everything that would need the network is served from this machine.
        Fixed(Yes, "iNCn");
        Fixed(No, "sdShArDg");

        AddVideos();
        AddAnalytics();
        AddLeaderboards();
        AddLinks();
        AddStorageNotices();
        AddNeutralMethods();
    }

    /// <summary>The callbacks that this device ever sends, by the numbers that the game subscribes with.</summary>
    private enum Callback
    {
        VideoFinished = 10,
        VideoNotFinished = 11,
        Consent = 68,
    }

    private static bool IsConsentRegion => Settings.Flag("consent.region");

    private void Subscribe(Callback callback, string receiver, string handler)
    {
        // A later subscription to the same number replaces the earlier one. It is stored before
        // the consent answer below, which Send would otherwise drop for want of a subscriber.
        _subscribers[callback] = (receiver, handler);
        if (callback == Callback.Consent)
        {
            // Consent is answered on subscribing: "1#privacy#terms", with the two addresses filled
            // in, when the region asks for consent and none is stored, and a leading 0 otherwise.
            var needsScreen = IsConsentRegion && !_data.ConsentAccepted ? Yes : No;
            Send(callback, $"{needsScreen}#{Settings.Text("links.privacy")}#{Settings.Text("links.terms")}");
        }
    }

    private void Send(Callback callback, string text)
    {
        if (_subscribers.TryGetValue(callback, out var subscriber))
        {
            NativeBridge.Post(subscriber.Receiver, subscriber.Handler, text);
        }
    }
}
