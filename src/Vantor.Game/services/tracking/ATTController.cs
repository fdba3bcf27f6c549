/*
 * Raises two hooks of AttManager from its frame loop. On frame 60 it asks for the Firebase value,
 * which is ready at once and lets CallGDPR run later in the same frame, once for this controller.
 * Separately, enabling isOpenAtt makes the guide panel due, and the next OnFrame calls
 * InstanceGuidePanel. A hook that is not set is passed over without a retry, so both must be in
 * place before those frames.
 */
namespace MyATT;

/// <summary>Runs the tracking-permission flow. Here its one duty is the signal that lets the consent screen open.</summary>
public class ATTController : Component
{
    private const string StepKey = "canshowatt";
    private const int GuideDue = 1;
    private const int SignalFrames = 60;

    private static ATTController? _Instance;

    private bool mIsOpenAtt;
    private bool mCanCallGDPR;
    private bool mIsGetFirebase;
    private bool isOneceCallGDPR = true;

    /// <summary>The guide panel has been asked for.</summary>
    public bool mCanCheckAtt { get; private set; }

    /// <summary>Whether the permission flow is enabled. Enabling it makes the guide panel due.</summary>
    public bool isOpenAtt
    {
        get => mIsOpenAtt;
        set
        {
            mIsOpenAtt = value;
            // A step already due is left as it is. It is kept in Preferences, so it can outlast a
            // restart, but OnFrame acts on it only once the flow is enabled again.
            if (value && showAttStep == 0)
            {
                showAttStep = GuideDue;
            }
        }
    }

    private static int showAttStep
    {
        get => Preferences.GetInt(StepKey);
        set => Preferences.SetInt(StepKey, value);
    }

    public static ATTController GetInstance() => _Instance ??= new SceneObject(nameof(ATTController)).Add<ATTController>();

    public void CheckFirebaseValue()
    {
        if (!mIsGetFirebase)
        {
            mIsGetFirebase = GetFirebaseValue();
        }
    }

    public bool GetFirebaseValue()
    {
        mCanCallGDPR = true;
        return true;
    }

    // The device has no permission prompt and no remote configuration for one.
    public bool IsCanShowAttByIOSVersion() => false;
    public bool IsATTGrant() => false;
    public bool IsChoicedResult() => false;
    public bool IsIOS14() => false;
    public bool IsChinaArea() => false;
    public int GetFetchConfigCount() => 0;
    public long GetFrieBaseCfgLong(string key) => 0;
    public long GetFireBaseCfgLongByParse(string key) => 0;
    public string GetFireBaseCfgStringByAtt(string key) => "";
    public string GetVersionName() => "1.0";
    public void RequestAtt() { }
    public void SetAdvertiserTrackingEnable(bool enable) { }
    public void ChoiceResultAfterEnd() { }
    public void CheckUserSelectAtt() { }
    public void FetchFirbaseConfig() { }

    protected override void OnStart() => Owner.KeepAcrossScenes();

    protected override void OnFrame()
    {
        // 0 divides evenly too, so without the first test the check would already run on frame 0.
        if (Clock.Frame > 0 && Clock.Frame % SignalFrames == 0)
        {
            CheckFirebaseValue();
        }

        if (mIsOpenAtt && showAttStep == GuideDue)
        {
            showAttStep = 0;
            AttManager.InstanceGuidePanel?.Invoke();
            mCanCheckAtt = true;
        }

        if (mCanCallGDPR && isOneceCallGDPR)
        {
            // Both flags fall before the hook runs. isOneceCallGDPR is not set again, so a later
            // call of GetFirebaseValue cannot raise the signal twice.
            mCanCallGDPR = isOneceCallGDPR = false;
            AttManager.CallGDPR?.Invoke();
        }
    }
}
