/*
 * Relays events, user properties and level progress to several analytics services through the
 * native SDK. The service is chosen by the method called, so reporting one event to two services
 * takes two calls. Property texts are handed on exactly as given, which leaves building
 * well-formed JSON to the caller. The relays return nothing, and only the few getters at the start
 * and the end use Ask to read a value back.
 */
namespace VELORIN.Tools.Wrapper;

// The relays to the analytics services. Properties travel as JSON texts.
public static partial class QZSDK
{
    public static string getTGADistinctID() => Ask<string>("gtTGDID");

    public static void setTGADistinctID(string id) => Call("stTGDID", id);

    public static void TGAEvent(string name, string properties) => Call("TGE", name, properties);

    /// <summary>
    /// Public properties are set apart from any event, so set them before the events that should
    /// carry them.
    /// </summary>
    public static void setTGAEventPublicProperties(string properties) => Call("setTGEPP", properties);

    public static void setTGAUserProperties(string properties) => Call("setTGUP", properties);

    /// <summary>
    /// Has its own native name beside setTGAUserProperties, so the choice between setting and
    /// setting once is made here and not by a flag in the JSON.
    /// </summary>
    public static void setTGAUserPropertiesOnce(string properties) => Call("setTGUPO", properties);

    public static void addTGAUserProperties(string properties) => Call("addTGUP", properties);

    public static void loginTGA(string accountId) => Call("lgiQzTG", accountId);

    public static void logoutTGA() => Call("lgoQzTG");

    public static void AmazonKDSEvent(string name, string properties) => Call("AoDE", name, properties);

    public static void AmazonKDSPublicEventProperty(string properties) => Call("AoDPEPr", properties);

    public static void AmazonKDSUserProperty(string properties) => Call("AoDUPr", properties);

    public static void firebaseEvent(string name) => Call("fiE", name);

    /// <summary>
    /// Unlike the rewarded video overloads, the two firebaseEvent overloads have different native
    /// names, so a change to one does not reach the other.
    /// </summary>
    public static void firebaseEvent(string name, string properties) => Call("fiEV", name, properties);

    public static void firebaseSetUserProperty(string name, string value) => Call("fiSUP", name, value);

    /// <summary>
    /// Without properties, an empty text is still sent, so the native method gets two arguments
    /// either way.
    /// </summary>
    public static void firebaseEventBatch(string name, string properties = "") => Call("fiEBt", name, properties);

    public static void firebaseEventBatchOverride(string name, string properties = "") => Call("fiEBtOd", name, properties);

    public static void FacebookEvent(string name) => Call("fE", name);

    public static void sendLevelEventToFB(int level) => Call("sLlETFb", level);

    public static void sendAdEventToFB(string name) => Call("sAETFb", name);

    public static void tenjinEvent(string name) => Call("tjE", name);

    public static void tenjinEventWithValue(string name, string value) => Call("tjEWV", name, value);

    public static void YAMEvent(string name, string properties) => Call("YAME", name, properties);

    public static void YAMSetUserProfile(string properties) => Call("YAMSUP", properties);

    public static void YAMAddUserProfile(string properties) => Call("YAMAUP", properties);

    /// <summary>
    /// Goes through this SDK and not through EmbraceTool, so the limit of 60 seconds in
    /// SDKManager.EmbraceBreadLog does not apply here.
    /// </summary>
    public static void EmbraceBreadcrumb(string text) => Call("EmbraceBreadLog", text);

    public static void addDayStartLevel() => Call("aDStLl");

    public static void addDayCompleteLevel() => Call("aDClLl");

    public static void startLevel(int level) => Call("nStLl", level);

    public static void finishLevel(int level) => Call("nFhLl", level);

    public static void SucPassLevel(int level) => Call("SPLl", level);

    /// <summary>
    /// Takes a number and not a bool, in line with the other flags that cross to the native side.
    /// </summary>
    public static void setIsNewUser(int isNew) => Call("setIsNeUr", isNew);

    public static void addEventSentCountry(string countryCode) => Call("addESC", countryCode);

    public static void gameLoadFinish() => Call("gLFi");

    public static void setSyncType(int type) => Call("setSyncType", type);

    public static int getUserLevel() => Ask<int>("getCLV");

    public static string getBiDid() => Ask<string>("getBiDid");
}
