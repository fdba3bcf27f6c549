/*
 * Shows a bar for each running buff and shrinks it as the buff runs down. InitBuffBars must fill
 * the list once before a bar is begun or stopped, because both index into it by buff type. From
 * Begin to Stop a bar holds its buff and asks it for the remaining rate at every update.
 */
namespace Vantor.Game.UI;

public sealed partial class UGUI_GameRun
{
    private const int SpeedText = 1024;
    private const int InvincibleText = 1119;
    private const int FrozenText = 1118;

    private readonly List<ProgressPacket> BuffProgressList = [];

    /// <summary>The buff bars, in the order of the template.</summary>
    public enum BuffType
    {
        /// <summary>
        /// The values are indices into BuffProgressList, which follows the order of the template's
        /// children. Reordering either side alone would drive the wrong bar.
        /// </summary>
        AddSpeed = 0,
        Invincible = 1,
        Frozen = 2,
    }

    public void BeginBuffProgress(BuffType type, BuffBase buff) => BuffProgressList[(int)type].Begin(buff);

    public void StopBuffProgress(BuffType type) => BuffProgressList[(int)type].Stop();

    private void InitBuffBars()
    {
        var buffProgressRoot = Child("buffProgressBar");
        BuffProgressList.AddRange(buffProgressRoot.Children.Select(bar => new ProgressPacket(bar)));
        SetText("buffProgressBar/speedBar/des", SpeedText);
        SetText("buffProgressBar/invincebleBar/des", InvincibleText);
        SetText("buffProgressBar/frozenBar/des", FrozenText);
        InitBuffCountdowns();
    }

    private void UpdateBuffBars()
    {
        foreach (var bar in BuffProgressList)
        {
            bar.Update();
        }

        UpdateSpeedBar();
        UpdateInvincible();
    }

    /// <summary>A bar that is shown while a buff runs and shrinks with its remaining time.</summary>
    private sealed class ProgressPacket
    {
        private readonly SceneObject Root;
        private readonly SceneObject Bar;
        private BuffBase? Buff;
        /// <summary>
        /// Set and cleared together with Buff, so true means a buff is present; Update relies on
        /// that.
        /// </summary>
        private bool Flag;

        public ProgressPacket(SceneObject root)
        {
            Root = root;
            Bar = root.Child("Up");
            // Hides the bar at the start, whatever state the template left it in.
            Stop();
        }

        public void Begin(BuffBase buff)
        {
            // Beginning on a bar that already runs just replaces its buff.
            Root.Active = Flag = true;
            Buff = buff;
        }

        public void Stop()
        {
            Root.Active = Flag = false;
            Buff = null;
        }

        public void Update()
        {
            if (Flag)
            {
                Bar.SetLocalScaleX(Buff!.GetRate());
            }
        }
    }
}
