/*
 * Fills three optional read-outs from the running match. The ranking and the mini map create their
 * row and dot objects from scene children, then pull fresh data from Match on each update call.
 * The two countdowns keep the buff handed over by a Begin call and read it until the matching Stop
 * call lowers their flag. InitBuffCountdowns has to run before any Begin or Stop call, because
 * those use the objects it looks up, and UpdateMiniMap has no dots to move until InitMiniMap has
 * run.
 */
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
    private int PlayerCount;
    private SceneObject speedRoot = null!;
    private SceneObject speedBar = null!;
    private bool speedFlag;
    private BuffBase speedBuff = null!;
    private NumberLabel invincibleText = null!;
    private bool invincibleFlag;
    private BuffBase invincibleBuff = null!;

    private SceneObject RankRoot => field ??= Child("rankBars");

    private SceneObject MiniMap => field ??= Child("miniMap");

    /// <summary>Shows the ranking as bars whose lengths compare each hero's land with the leader's.</summary>
    public void UpdateRankBoard(float secTime)
    {
        // The rows are built on the first call and kept. The host row takes the number after the
        // last grid row, so a grid of five gives it 6.
        if (HostRankObj == null || HostRank == null)
        {
            ForwardRankList.AddRange(RankRoot.Child("grid").Children.Select((row, index) => new RankBoard(row, index + 1)));
            HostRankObj = RankRoot.Child("host");
            HostRank = new RankBoard(HostRankObj, ForwardRankList.Count + 1);
        }

        RankRoot.Active = true;
        for (var row = 0; row < ForwardRankList.Count; row++)
        {
            var hero = Match.GetPlayerByRank(row + 1);
            ForwardRankList[row].Update(secTime, ShareOfLeader(hero), hero);
        }

        var player = Match.GetMyPlayer();
        var place = Match.GetRankByPeerId(player.Id);
        // The player's own row appears only when the grid has no place for it: with five grid
        // rows, place 5 hides it and place 6 shows it.
        HostRankObj.Active = place > ForwardRankList.Count;
        if (HostRankObj.Active)
        {
            HostRank.Update(secTime, ShareOfLeader(player), player, place);
        }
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
        // The markers are destroyed while the list still holds them, so a second call replaces the
        // dots instead of stacking new ones on the old.
        MiniPointList.ForEach(point => point.Marker.Destroy());
        MiniPointList.Clear();
        PlayerCount = Match.GetPlayerCount();
        // Player ids start at 1, so the count itself is the last id.
        for (var id = 1; id <= PlayerCount; id++)
        {
            var point = new MiniMapHero(MiniMap.Child("point").Copy(MiniMap));
            point.Marker.Active = true;
            point.SetPlayer(Match.GetPlayer(id));
            MiniPointList.Add(point);
        }
    }

    public void OpenMiniMap() => MiniMap.Active = MiniMapWorkFlag = true;

    public void CloseMiniMap() => MiniMap.Active = MiniMapWorkFlag = false;

    public void UpdateMiniMap()
    {
        if (MiniMapWorkFlag)
        {
            MiniPointList.ForEach(static point => point.Run());
        }
    }

    /// <summary>
    /// The buff is stored before the flag goes up, since UpdateSpeedBar reads speedBuff only under
    /// that flag.
    /// </summary>
    public void BeginAddSpeed(BuffBase buff)
    {
        speedBuff = buff;
        speedRoot.Active = speedFlag = true;
    }

    public void StopAddSpeed() => speedRoot.Active = speedFlag = false;

    public void BeginInvincible(BuffBase buff)
    {
        invincibleBuff = buff;
        invincibleText.Text.Owner.Active = invincibleFlag = true;
    }

    public void StopInvincible() => invincibleText.Text.Owner.Active = invincibleFlag = false;

    /// <summary>
    /// Multiplies before the integer division to keep the fraction: 30 against a leader's 40 gives
    /// 3000 / 40 = 75. The divisor is at least 1, so a leader without land does not cause a
    /// division by zero.
    /// </summary>
    private static int ShareOfLeader(HexPlayer hero) =>
        FullBar * hero.GetCoverGridRate() / Math.Max(Match.GetPlayerByRank(1).GetCoverGridRate(), 1);

    private void InitBuffCountdowns()
    {
        speedRoot = Child("speedRoot");
        speedBar = speedRoot.Child("Up");
        StopAddSpeed();
        invincibleText = new NumberLabel(Child<Text>("invincible"), seconds => $"无敌:{seconds}");
        StopInvincible();
    }

    private void UpdateSpeedBar()
    {
        if (speedFlag)
        {
            speedBar.SetLocalScaleX(speedBuff.GetRate());
        }
    }

    private void UpdateInvincible()
    {
        if (invincibleFlag)
        {
            // The cast drops the fraction, so 2.9 is shown as 2.
            invincibleText.Show((int)invincibleBuff.GetTime());
        }
    }
}
