namespace Vantor.Game.UI;

/// <summary>A plain loading screen that builds the board while its dots run. The lobby has a loading view of its own.</summary>
public sealed class UGUI_Loading : UIBase
{
    private const string loadDes = "Loading";
    private const float AimTime = 0.5f;
    private const int MaxDots = 3;

    private Text des = null!;
    private float curTime;
    private int pointNum;

    public override void Init() => des = Child<Text>("des");

    public override void OnEnter(params object[] paras)
    {
        base.OnEnter(paras);
        CoroutineHelper.Begin(RZManager.m_Instance.AsyncInit());
    }

    public override void Run(float secTime)
    {
        curTime += secTime;
        if (curTime >= AimTime)
        {
            curTime = 0;
            pointNum = (pointNum + 1) % (MaxDots + 1);
            des.Value = loadDes + new string('.', pointNum);
        }
    }

    public void Back() =>
        Close(isJumpAnimation: true, isDestroy: true, callback: () => ABUIManager.m_Instance.UnLockUI(nameof(UGUI_Hall)));
}
