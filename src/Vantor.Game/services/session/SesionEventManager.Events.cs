/*
 * Builds the analytics events and sends them on as a name with JSON properties. Most events go to
 * TGA, Amazon and Firebase alike; OnlyAmazonFirebase leaves out TGA, and TGAEventGroup goes to TGA
 * alone. The two play-time events share SendPlayTime, each with its own stored counter, and clear
 * their accumulated lengths afterwards.
 */
namespace Vantor.Game.Services;

// The play-time events, and the roads to the three analytics services.
public partial class SesionEventManager
{
    // Kinds are sent by name.
    public enum GgaSession10MinKind
    {
        resume = 1,
        restart = 2,
    }

    public enum GgaSession30MinKind
    {
        resume = 1,
        restart = 2,
    }

    public void SendGgaSession10Min(double interval, GgaSession10MinKind kind, float length, float lengthNoAds)
    {
        SendPlayTime("gga_session_10_min", DayTimes10MinKey, interval, kind, length, lengthNoAds);
        // Cleared only after sending, so the next event measures play time from this one; the
        // 30-minute lengths run on separately.
        ggaSesion10MinLengthSec = ggaSesion10MinLengthNoAdsSec = 0;
    }

    public void SendGgaSession30Min(double interval, GgaSession30MinKind kind, float length, float lengthNoAds)
    {
        SendPlayTime("gga_session_30_min", DayTimes30MinKey, interval, kind, length, lengthNoAds);
        ggaSesion30MinLengthSec = ggaSesion30MinLengthNoAdsSec = 0;
    }

    public void TGAEventWithAmazonFirebase(string name, IReadOnlyList<string> keys, IReadOnlyList<object> values) =>
        TGAEventWithAmazonFirebase(name, SessionStringToJson.ToJson(keys, values, isContaionSign: true));

    public void TGAEventWithAmazonFirebase(string name, string key, object value) =>
        TGAEventWithAmazonFirebase(name, [key], [value]);

    public void TGAEventWithAmazonFirebase(string name, string properties)
    {
        QZSDK.TGAEvent(name, properties);
        SendToAmazonFirebase(name, properties);
    }

    public void OnlyAmazonFirebase(string name, IReadOnlyList<string> keys, IReadOnlyList<object> values) =>
        SendToAmazonFirebase(name, SessionStringToJson.ToJson(keys, values, isContaionSign: true));

    /// <summary>Sends an event whose values may be lists, which only TGA accepts.</summary>
    public void TGAEventGroup(string name, IReadOnlyList<string> keys, IReadOnlyList<object> values)
    {
        // Zip stops at the shorter list, so a key without a value is dropped. Only a List<object>
        // takes the list branch; a List<int>, for one, is handled as a single value.
        var pieces = keys.Zip(values, (key, value) => value is List<object> list
            ? SessionStringToJson.ToJson(key, list, isContaionSign: false)
            : SessionStringToJson.ToJson(key, value, isContaionSign: false));
        var properties = "{" + string.Join(',', pieces) + "}";
        if (properties.Contains("\"{") && properties.Contains("\"}"))
        {
            // Unquotes objects that were passed as text, so that they nest: ["{x}","{y}"] becomes
            // [{x},{y}].
            properties = properties.Replace("\"{", "{").Replace("\"}", "}");
        }

        QZSDK.TGAEvent(name, properties);
        LogForDeveloper($"{name}: {properties}");
    }

    private void SendPlayTime(string name, string dayTimesKey, double interval, Enum kind, float length, float lengthNoAds)
    {
        // The count includes the event being sent and is stored before it goes out: with nothing
        // stored, the first event carries 1 and the next 2.
        var dayTimes = UserFile.GetIntForKey(dayTimesKey, 0) + 1;
        UserFile.SetIntForKey(dayTimesKey, dayTimes);
        // The kind goes out as its member name, such as "resume", so renaming an enum member
        // changes the data sent.
        TGAEventWithAmazonFirebase(name, ["interval", "kind", "day_times", "session_length", "session_length_noads"],
            [interval, kind.ToString(), dayTimes, length, lengthNoAds]);
    }

    private static void SendToAmazonFirebase(string name, string properties)
    {
        QZSDK.AmazonKDSEvent(name, properties);
        QZSDK.firebaseEvent(name, properties);
        LogForDeveloper($"{name}: {properties}");
    }

    private static void LogForDeveloper(string line)
    {
        if (OpenLog)
        {
            Log.Info("SesionEvent: " + line);
        }
    }
}
