/*
 * Shows the player's kill count and plays queued kill announcements one at a time. AddKillInfo
 * only stores the names; UpdateKillFeed starts the event sequence when it is idle and names are
 * waiting, and advances it otherwise. One sequence announces one kill, and HideKillFeed resets it
 * so that a later update can start the next. InitKills and InitKillFeed must run first, as they
 * look up the objects used by the rest.
 */
namespace Vantor.Game.UI;

// The player's kill counter, and the feed that announces every kill on the board, one after another.
public sealed partial class UGUI_GameRun
{
    private const int DefeatedText = 1064;
    private const float KillStayTime = 1.2f;
    private const float KillPauseTime = 0.3f;

    private readonly Queue<KillInfo> killInfoQueue = [];
    private readonly AutoQueueEvent killInfoEventManager = new();
    private SceneObject KillsIcon = null!;
    private NumberLabel kills = null!;
    private Animator killAmt = null!;
    private SceneObject killInfoRoot = null!;
    private Animator killInfoAmt = null!;
    private Text killInfoP1 = null!;
    private Text killInfoP2 = null!;

    public void ShowKills(bool isShow)
    {
        kills.Text.Owner.Active = isShow;
        KillsIcon.Active = isShow;
    }

    public void PlayKillAmt() => killAmt.Play("killamt");

    public void AddKillInfo(string killName, string beKilledName) => killInfoQueue.Enqueue(new KillInfo(killName, beKilledName));

    private void InitKills()
    {
        // The object "des" carries both the text of the counter and the animator that PlayKillAmt
        // plays.
        kills = new NumberLabel(Child<Text>("des"), count => $"x {count}");
        killAmt = Child<Animator>("des");
        KillsIcon = Child("kills");
    }

    private void UpdateKills() => kills.Show(Match.GetMyPlayer().GetKills());

    private void InitKillFeed()
    {
        killInfoRoot = Child("killInfo");
        killInfoAmt = killInfoRoot.Child<Animator>("board");
        killInfoP1 = killInfoRoot.Child<Text>("board/p1");
        killInfoP2 = killInfoRoot.Child<Text>("board/p2");
        SetText("killInfo/board/vs", DefeatedText);

        // One announcement has four steps: the entry animation, a stay of 1.2, the exit animation
        // and a pause of 0.3 that separates it from the next kill.
        killInfoEventManager.AddAnimatorEvent(killInfoAmt, enter: ShowNextKill, exit: null);
        killInfoEventManager.AddTimeEvent(KillStayTime, enter: null, exit: null);
        killInfoEventManager.AddAnimatorEvent(killInfoAmt, enter: () => killInfoAmt.Play("killInfoExit"), exit: null);
        killInfoEventManager.AddTimeEvent(KillPauseTime, enter: null, exit: null);
    }

    /// <summary>
    /// Needs at least one waiting kill, because Dequeue throws on an empty queue. UpdateKillFeed
    /// begins the sequence only when the count is above zero.
    /// </summary>
    private void ShowNextKill()
    {
        killInfoRoot.Active = true;
        killInfoAmt.Play("killInfo");
        (killInfoP1.Value, killInfoP2.Value) = killInfoQueue.Dequeue();
    }

    private void UpdateKillFeed(float secTime)
    {
        if (killInfoEventManager.CheckIsStart())
        {
            killInfoEventManager.Run(secTime);
        }
        else if (killInfoQueue.Count > 0)
        {
            killInfoEventManager.Begin();
        }

        // Checked after Run, so a sequence that ends in this update is hidden and reset in the
        // same update.
        if (killInfoEventManager.CheckIsFinished())
        {
            HideKillFeed();
        }
    }

    private void ResetKillFeed()
    {
        // Kills still waiting are dropped too; otherwise the next match would announce them.
        killInfoQueue.Clear();
        HideKillFeed();
    }

    private void HideKillFeed()
    {
        killInfoRoot.Active = false;
        killInfoEventManager.Reset();
    }

    /// <summary>The names of a killer and its victim.</summary>
    private readonly record struct KillInfo(string P1, string P2);
}
