namespace Vantor.Game.Services;

/// <summary>Reads the IAB TCF v2 consent string, to report which button the player chose in the consent dialog.</summary>
public class GDPRTcfTools : Single<GDPRTcfTools>
{
    private const string ClassName = "com.velorin.GDPRTcf.GDPRTcfTools";

    // Bit positions in the string's core segment.
    private const int ScreenHighBit = 106;
    private const int ScreenLowBit = 107;
    private const int SpecialFeatureOptIn = 140;
    private const int FirstPurposeConsent = 152;
    private const int SecondLegitimateInterest = 177;

    private const int PurposeCount = 10;

    /// <summary>The number of the dialog's screen that only offers to continue.</summary>
    private const int ContinueScreen = 1;

    /// <summary>The bits that "Accept All" sets. Purpose 1 cannot rest on legitimate interest.</summary>
    private static readonly int[] AcceptAllBits =
    [
        SpecialFeatureOptIn,
        .. Enumerable.Range(FirstPurposeConsent, PurposeCount),
        .. Enumerable.Range(SecondLegitimateInterest, PurposeCount - 1),
    ];

    private readonly NativeClass _tool = NativeBridge.Find(ClassName);

    /// <summary>Reports the player's choice, if one is stored. A malformed string throws.</summary>
    public void HandleGDPRAbout()
    {
        var consent = GetTcfString();
        if (consent.Length > 0)
        {
            SendPrivacyEvent(String2Unicode(consent));
        }
    }

    public string GetTcfString() => _tool.Call<string>("getTcfString");

    /// <summary>The core segment of a consent string, as one "0" or "1" for each bit.</summary>
    public string String2Unicode(string consent)
    {
        var core = consent.Split('.')[0].Replace('_', '/').Replace('-', '+');
        core = core.PadRight((core.Length + 3) / 4 * 4, '=');
        Log.Error($"RQN lenth: {core.Length}sss :{core}");
        var bits = string.Concat(Convert.FromBase64String(core).Select(value => value.ToString("B8")));
        Log.Error("RQN UNICODE: " + bits);
        return bits;
    }

    public void SendPrivacyEvent(string bits)
    {
        var screen = (bits[ScreenHighBit] == '1' ? 2 : 0) + (bits[ScreenLowBit] == '1' ? 1 : 0);
        Log.Info("RQN consentScreen : " + screen);
        if (screen == ContinueScreen)
        {
            Log.Info("RQN Is continue");
            ReportButton("Continue");
            return;
        }

        var refused = Array.FindIndex(AcceptAllBits, position => bits[position] == '0');
        var allAccepted = refused < 0;
        if (!allAccepted)
        {
            Log.Info("RQN pos :" + AcceptAllBits[refused]);
        }

        ReportButton(allAccepted ? "Accept All" : "Confirm choice");
        Log.Info("RQN Is Accept All :" + allAccepted);
    }

    private static void ReportButton(string button) => SDKManager.m_Instance.TGAEvent("gga_GDPR_TCF", ["button"], [button]);
}
