namespace Vantor.Game.DevTests;

/// <summary>Starts a match whose ranking is shown as sliding bars.</summary>
public sealed class RankBarsShowroom : LobbyShowroom
{
    protected override void Show() => Lobby.PlayGame(0);

    protected override void OnFrame()
    {
        if (RZManager.m_Instance is not { IsGaming: true } match)
        {
            return;
        }

        match.UGUIGameRun.ShowRankBoard(isShow: false);
        match.UGUIGameRun.UpdateRankBoard(Clock.Delta);
    }
}
