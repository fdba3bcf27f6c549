using System.Globalization;

namespace VELORIN.Tools.Wrapper;

/// <summary>The only road from the game to the native SDK: one static operation for each native method.</summary>
public static partial class QZSDK
{
    /// <summary>The native SDK's answer for "true".</summary>
    public const int Yes = 1;

    public const string FEEDBACK_SUBJECT = "Feedback";
    public const string FEEDBACK_CONTENT_START = "mailto:";
    public const string FEEDBACK_CONTENT_CONNECTOR = "?subject=";
    public const string FEEDBACK_BODY_CONNECTOR = "&body=";

    private const string ClassName = "com.pxlu.sdk.base.QZSDK";

    private static NativeClass? androidClass;

    public static string FEEDBACK_EMAIL => Settings.Text("mail.support");

    public static NativeClass getAndroidJavaClass() => androidClass ??= NativeBridge.Find(ClassName);

    public static string getQZSDKVersion() => Ask<string>("getSDKVersion");

    /// <summary>Whether the native SDK is at least of this version. Only the positions that both versions have count.</summary>
    public static bool isQZSDKVersionUpperEqual(string version)
    {
        version = WithoutPrefix(version);
        foreach (var (own, wanted) in WithoutPrefix(getQZSDKVersion()).Split('.').Zip(version.Split('.')))
        {
            if (!int.TryParse(own, CultureInfo.InvariantCulture, out var ownNumber)
                || !int.TryParse(wanted, CultureInfo.InvariantCulture, out var wantedNumber))
            {
                Log.Error("-----isQZSDKVersionUpperEqual-----Invalid params on [isQZSDKVersionUpperEqual]:" + version);
                return false;
            }

            if (ownNumber != wantedNumber)
            {
                return ownNumber > wantedNumber;
            }
        }

        return true;

        static string WithoutPrefix(string text) => text.StartsWith('v') ? text[1..] : text;
    }

    // The native SDK has no diagnostics channel.
    public static void QZSDKDebugLog(string message) { }

    public static void TestAnrEvent() { }

    private static void Call(string method, params object?[] arguments) => getAndroidJavaClass().Call(method, arguments);

    private static T Ask<T>(string method, params object?[] arguments) => getAndroidJavaClass().Call<T>(method, arguments);

    private static void LogFailure(string operation, Exception failure) =>
        Log.Error($"Error when DunmarrowIAPSDK.{operation}:{failure.Message}");
}
