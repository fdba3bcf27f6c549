/*
 * Runs the tracking question and leads on to the consent screen. InitAtt hands AttManager its
 * callbacks: one raises IsShowAtt, one reports the answer to analytics, and one calls
 * AttShowGDPRCallBack when the consent screen may follow.
 */
namespace Vantor.Game.Core;

public partial class Global
{
    /// <summary>The tracking guide panel has been asked for.</summary>
    public bool IsShowAtt;

    /// <summary>The tracking flow is over, so the consent screen may open.</summary>
    public bool IsCouldShowGDPR;

    public bool CheckShowAtt() => IsShowAtt;

    public void ShowAtt()
    {
        SDKManager.m_Instance.EmbraceBreadLog("Global.ShowAtt");
        SDKManager.m_Instance.TGAEvent("gga_warmup", "");
        IsShowAtt = false;
        ABUIManager.m_Instance.OpenUI<UGUI_AttPanel>(nameof(UGUI_AttPanel));
    }

    public void AttShowGDPRCallBack()
    {
        IsCouldShowGDPR = true;
        // The SDK manager's flag must be up as well. If it is not, IsCouldShowGDPR stays raised
        // and no panel opens in this call.
        if (SDKManager.m_Instance.isCouldShowGDPR)
        {
            IsCouldShowGDPR = false;
            SDKManager.m_Instance.isCouldShowGDPR = false;
            ABUIManager.m_Instance.OpenUI<UGUI_GDPR>(nameof(UGUI_GDPR));
        }
    }

    private void InitAtt()
    {
        SDKManager.m_Instance.EmbraceBreadLog("Global.InitAtt");
        AttManager.Init();
        AttManager.InstanceGuidePanel = () => IsShowAtt = true;
        AttManager.AttEndCallback = ReportAttAnswer;
        AttManager.CallGDPR = AttShowGDPRCallBack;
    }

    private static void ReportAttAnswer(int accepted)
    {
        // 0 is reported as no and any other number as yes.
        var answer = new JsonObject { ["att"] = new JsonProperty(accepted != 0 ? "yes" : "no") }.ToString();
        SDKManager.m_Instance.TGAEvent("gga_ATT", answer);
        SDKManager.m_Instance.setTGAUserProperties(answer);
    }
}
