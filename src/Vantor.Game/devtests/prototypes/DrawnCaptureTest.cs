namespace Vantor.Game.DevTests;

/// <summary>Lays out a match that never runs, so that land can be drawn on its board with the pointer.</summary>
public sealed class DrawnCaptureTest : Component
{
    private bool _isLaidOut;

    protected override void OnStart() => Rehearsal.Begin();

    protected override void OnFrame()
    {
        var match = RZManager.m_Instance;
        if (!_isLaidOut && Global.m_Instance.isInitMap)
        {
            LayOut();
        }

        if (!match.IsGaming)
        {
            return;
        }

        Global.m_Instance.LogicTest();
        match.FollowCamera.Update();
        match.GridUpdate();
    }

    private void LayOut()
    {
        _isLaidOut = true;
        PlayerData.m_Instance.SetCurChapter(0);
        RZManager.m_Instance.SetGameMode(E_RzModoType.eNormalMode);
        Global.m_Instance.isDebugPersonalEdition = true;
        Global.m_Instance.StartGame();
    }
}
