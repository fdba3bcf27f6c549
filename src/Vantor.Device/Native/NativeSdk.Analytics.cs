/*
 * Registers the analytics methods by name, once, from the constructor. Each handler reads its
 * texts by position, and a missing or non-text argument throws a NativeCallException before
 * anything is noted. The first argument to the journal tells the relays apart.
 */
namespace Vantor.Device;

// The analytics relays, all of which end in the local journal.
internal sealed partial class NativeSdk
{
    private void AddAnalytics()
    {
        var journal = _data.Journal;
        // These two share the stored install ID: what stTGDID sets, gtTGDID returns from then on.
        Answer("gtTGDID", _ => _data.InstallId);
        On("stTGDID", call => _data.InstallId = call.Text(0));

        On("TGE", call => journal.Add("tga", "event", call.Text(0), call.Text(1)));
        // The property calls carry a single text, which goes in as data with no event name.
        On("setTGEPP", call => journal.Add("tga", "event properties", data: call.Text(0)));
        On("setTGUP", call => journal.Add("tga", "user properties", data: call.Text(0)));
        On("setTGUPO", call => journal.Add("tga", "user properties once", data: call.Text(0)));
        On("addTGUP", call => journal.Add("tga", "user properties added", data: call.Text(0)));

        On("AoDE", call => journal.Add("kds", "event", call.Text(0), call.Text(1)));
        On("fiE", call => journal.Add("firebase", "event", call.Text(0)));
        On("fiEV", call => journal.Add("firebase", "event", call.Text(0), call.Text(1)));
        On("fiSUP", call => journal.Add("firebase", "user property", call.Text(0), call.Text(1)));
        On("fE", call => journal.Add("facebook", "event", call.Text(0)));
        On("tjE", call => journal.Add("tenjin", "event", call.Text(0)));
        On("aDClLl", _ => journal.Add("sdk", "event", "match completed"));
    }
}
