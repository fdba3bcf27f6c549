/*
 * Sends analytics by passing names and JSON texts to the native SDK. Callers either bring finished
 * JSON to the New_ methods or let TGAEvent, OneProperty and DateProperty build it. The other
 * services take plain names and values.
 */
using System.Globalization;

namespace Vantor.Game.Services;

// The analytics that are sent. Properties are JSON texts.
public partial class SDKManager
{
    private const string DateFormat = "yyyy-MM-dd HH:mm:ss";
    private const int LastTutorialStep = 5;

    /// <summary>
    /// The New_ prefix matters: TGAEvent called with two strings picks the overload with an empty
    /// body and sends nothing.
    /// </summary>
    public void New_TGAEvent(string name, string properties) => QZSDK.TGAEvent(name, properties);

    /// <summary>Sends an event with one property for each key. A value that reads as a number is sent as one.</summary>
    public void TGAEvent(string name, IReadOnlyList<string> keys, IReadOnlyList<string> values)
    {
        // The keys set the count: surplus values are ignored, and too few values make the lookup
        // throw.
        var properties = new JsonObject();
        for (var i = 0; i < keys.Count; i++)
        {
            properties[keys[i]] = new JsonProperty(values[i]);
        }

        New_TGAEvent(name, properties.ToString());
    }

    public void New_setTGAUserProperties(string properties) => QZSDK.setTGAUserProperties(properties);

    public void New_setTGAUserPropertiesOnce(string properties) => QZSDK.setTGAUserPropertiesOnce(properties);

    public void New_setTGAEventPublicProperties(string properties) => QZSDK.setTGAEventPublicProperties(properties);

    public void New_addTGAUserProperties(string properties) => QZSDK.addTGAUserProperties(properties);

    public void FireBaseEvent(string name) => QZSDK.firebaseEvent(name);

    public void FireBaseUserPro(string name, string value) => QZSDK.firebaseSetUserProperty(name, value);

    public void FaceBookEvent(string name) => QZSDK.FacebookEvent(name);

    /// <summary>
    /// The parts "level" and "3" go out as "level:3".
    /// </summary>
    public void tenjinEvent(params string[] parts) => QZSDK.tenjinEvent(string.Join(':', parts));

    public void addDayCompleteLevel() => QZSDK.addDayCompleteLevel();

    public void New_LoginDateSet()
    {
        EmbraceBreadLog("SDKManager.LoginDateSet");
        var firstLogin = DateProperty("first_login", PlayerData.m_Instance.first_Login_Date);
        // The stored date is written as it stands, without time zone conversion, whereas
        // last_login is in UTC.
        New_setTGAUserPropertiesOnce(firstLogin);
        New_setTGAEventPublicProperties(firstLogin);
        New_setTGAUserProperties(DateProperty("last_login", Clock.UtcNow));
    }

    public void New_Complete_Tutorial(int isFinish) => New_setTGAUserProperties(OneProperty("complete_tutorial", isFinish));

    public void TGA_Event_Tu_Step(int step)
    {
        // Steps other than 5 send nothing; reaching step 5 again sends the property again.
        if (step == LastTutorialStep)
        {
            New_Complete_Tutorial(1);
        }
    }

    public void New_DravelEvent(string where, string eventName) =>
        New_TGAEvent("gga_cross_" + where, OneProperty("glenquaff", eventName));

    private static string OneProperty(string key, object value) => SessionStringToJson.ToJson(key, value, isContaionSign: true);

    /// <summary>
    /// The invariant culture keeps the device's regional calendar and time separator out of the
    /// text.
    /// </summary>
    private static string DateProperty(string key, DateTime date) =>
        OneProperty(key, date.ToString(DateFormat, CultureInfo.InvariantCulture));
}
