namespace Vantor.Game.Services;

/// <summary>Waits for the native SDK's consent answer, then opens the consent screen or arms it if one was asked for.</summary>
public class NormalEvent_GDPR_Check : NormalEventBase
{
    public override bool Run(float secTime)
    {
        var sdk = SDKManager.m_Instance;
        if (sdk.gdpr_isFinish)
        {
            return true;
        }

        if (!sdk.gdpr_isRecCallBack)
        {
            return false;
        }

        var signalHasCome = Global.m_Instance.IsCouldShowGDPR;
        sdk.isCouldShowGDPR = !signalHasCome;
        if (signalHasCome)
        {
            ABUIManager.m_Instance.OpenUI<UGUI_GDPR>(nameof(UGUI_GDPR));
        }

        return true;
    }
}
