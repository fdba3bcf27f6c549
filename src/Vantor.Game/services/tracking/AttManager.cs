using MyATT;

namespace Vantor.Game.Services;

/// <summary>The hooks through which the tracking-permission flow reaches the game.</summary>
public static class AttManager
{
    /// <summary>Asks for the tracking guide panel.</summary>
    public static delInstanceGuidePanel? InstanceGuidePanel;

    /// <summary>The permission prompt ended; takes 1 when the player accepted.</summary>
    public static delAttEndCallback? AttEndCallback;

    /// <summary>The consent screen may open from now on.</summary>
    public static delCallGDPR? CallGDPR;

    public delegate void delInstanceGuidePanel();
    public delegate void delAttEndCallback(int accepted);
    public delegate void delCallGDPR();

    public static void Init() => ATTController.GetInstance();

    public static void ShowAppleAttUI() => ATTController.GetInstance().RequestAtt();
}
