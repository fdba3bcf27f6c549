namespace Vantor.Game.UI;

// Read-outs that the match does not switch on at present: a ranking of sliding bars, a mini map, and two buff countdowns.
public sealed partial class UGUI_GameRun
{
    private const int FullBar = 100;

    private readonly List<RankBoard> ForwardRankList = [];
    private readonly List<MiniMapHero> MiniPointList = [];
    private SceneObject? HostRankObj;
    private RankBoard? HostRank;
    private bool MiniMapWorkFlag;
    private ProgressPacket speedBar = null!;
    private NumberLabel invincibleText = null!;
    private BuffBase? invincibleBuff;

    private SceneObject RankRoot => field ??= Child("rankBars");

    private SceneObject MiniMap => field ??= Child("miniMap");

    /// <summary>Shows the ranking as bars whose lengths compare each hero's land with the leader's.</summary>
    public void UpdateRankBoard(float secTime)
    {
        if (HostRankObj == null || HostRank == null)
        {
            ForwardRankList.AddRange(RankRoot.Child("grid").Children.Select((row, index) => new RankBoard(row, index + 1)));
            HostRankObj = RankRoot.Child("host");
            HostRank = new RankBoard(HostRankObj, ForwardRankList.Count + 1);
        }

        RankRoot.Active = true;
        for (int row = 0; row < ForwardRankList.Count; row++)
        {
            HexPlayer hero = Match.GetPlayerByRank(row + 1);
            ForwardRankList[row].Update(secTime, ShareOfLeader(hero), hero);
        }

        HexPlayer player = Match.GetMyPlayer();
        int place = Match.GetRankByPeerId(player.Id);
        HostRankObj.Active = place > ForwardRankList.Count;
        if (HostRankObj.Active)
            HostRank.Update(secTime, ShareOfLeader(player), player, place);
    }

    /// <summary>Makes the ranking's bars forget the heroes of the last match.</summary>
    public void OnGameRealease()
    {
        ForwardRankList.ForEach(row => row.Reset());
        HostRank?.Reset();
    }

    /// <summary>Gives each hero of the match a dot on the mini map.</summary>
    public void InitMiniMap()
    {
        MiniPointList.ForEach(point => point.Marker.Destroy());
        MiniPointList.Clear();
        foreach (HexPlayer hero in Match.PlayerList)
        {
            var point = new MiniMapHero(MiniMap.Child("point").Copy(MiniMap));
            point.Marker.Active = true;
            point.SetPlayer(hero);
            MiniPointList.Add(point);
        }
    }

    public void OpenMiniMap() => MiniMap.Active = MiniMapWorkFlag = true;

    public void CloseMiniMap() => MiniMap.Active = MiniMapWorkFlag = false;

    public void UpdateMiniMap()
    {
        if (MiniMapWorkFlag)
            MiniPointList.ForEach(static point => point.Run());
    }

    public void BeginAddSpeed(BuffBase buff) => speedBar.Begin(buff);

    public void StopAddSpeed() => speedBar.Stop();

    public void BeginInvincible(BuffBase buff)
    {
        invincibleBuff = buff;
        invincibleText.Text.Owner.Active = true;
    }

    public void StopInvincible()
    {
        invincibleBuff = null;
        invincibleText.Text.Owner.Active = false;
    }

    private static int ShareOfLeader(HexPlayer hero) =>
        FullBar * hero.GetCoverGridRate() / Math.Max(Match.GetPlayerByRank(1).GetCoverGridRate(), 1);

    private void InitBuffCountdowns()
    {
        speedBar = new ProgressPacket(Child("speedRoot"));
        invincibleText = new NumberLabel(Child<Text>("invincible"), seconds => $"无敌:{seconds}");
        StopInvincible();
    }

    private void UpdateSpeedBar() => speedBar.Update();

    private void UpdateInvincible()
    {
        if (invincibleBuff != null)
            invincibleText.Show((int)invincibleBuff.GetTime());
    }
}
