/*
 * Chains the gift box's clips: each is played once, and its completion decides in OnCompleted what
 * follows. PlayStandBy enters the endless idle-and-jump loop, and PlayOpen breaks out of it and
 * ends in the callback. The skeleton must be assigned before OnStart subscribes to it.
 */
namespace Vantor.Game.UI;

/// <summary>The ready gift box: it idles twice, jumps once and repeats, until it is opened.</summary>
public sealed class UIEvent_Hall_TimerAward : Component
{
    private const string Idle = "daiji";
    private const string Jump = "tiao";
    private const string Open = "dakai";
    private const int IdlesPerJump = 2;

    public Skeleton sk = null!;

    private int count;
    private Action? callback;

    /// <summary>Sets what happens once the lid has come off.</summary>
    public void SetCallBack(Action opened) => callback = opened;

    public void PlayStandBy()
    {
        sk.Owner.Active = true;
        count = 1;
        PlayOnce(Idle);
    }

    public void PlayOpen() => PlayOnce(Open);

    public void PlayStop() => sk.Owner.Active = false;

    protected override void OnStart() => sk.Completed += OnCompleted;

    private void OnCompleted(string animation)
    {
        switch (animation)
        {
            case Idle:
                // The count is 1 during the first idle. Its end makes it 2, which idles again; the
                // next end makes it 3, which jumps.
                PlayOnce(++count <= IdlesPerJump ? Idle : Jump);
                break;
            case Jump:
                PlayStandBy();
                break;
            case Open:
                callback?.Invoke();
                break;
        }
    }

    private void PlayOnce(string animation)
    {
        // Drops the clip still running, as when PlayOpen interrupts an idle.
        sk.ClearTracks();
        sk.Play(animation, loop: false);
    }
}
