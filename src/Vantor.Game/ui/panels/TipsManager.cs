/*
 * Shows short messages by creating one object from a template per message and animating it until
 * it ends. Init has to run first, since it loads the template and finds the root that toasts are
 * placed under. Add lists a unit with one timer for the rise and one for the fade, Update steps
 * the listed units and drops those that report they are over, and Clear drops them all at once.
 */
namespace Vantor.Game.UI;

/// <summary>Toasts: short messages that rise and fade above all panels.</summary>
public sealed class TipsManager : BaseManager<TipsManager>
{
    private const string abName = "tipsAB";
    private const string BundlePath = "ui/tips";

    private readonly List<TipsUnit> tipsList = [];
    private Template? _template;
    private SceneObject tipsRoot = null!;

    public override bool Init(params object[] pParas)
    {
        ABManager.m_Instance.LoadAssetBundle(BundlePath, abName, isMulti: false);
        _template = ABManager.m_Instance.ExpectResource<Template>(abName, "tips");
        tipsRoot = Scene.Require("Canvas/TipsRoot");
        return base.Init(pParas);
    }

    /// <summary>
    /// Shows a toast, which begins to fade once <paramref name="beginRate"/> of its time has passed. Without its template
    /// there is no toast.
    /// </summary>
    public void Add(
        string content, float time = 1.2f, float beginPos = -60, float endPos = 60, float beginAlpha = 1, float endAlpha = 0,
        float beginRate = 0.8f)
    {
        if (_template == null)
        {
            return;
        }

        var toast = _template.Create(tipsRoot);
        var rise = new clTimerBetweenValue(time, beginPos, endPos, false);
        // The fade lasts for what beginRate leaves of the rise: by default (1 - 0.8) * 1.2 gives
        // 0.24 seconds, starting at about 0.96, so both timers end at nearly the same time.
        var fade = new clTimerBetweenValue((1 - beginRate) * time, beginAlpha, endAlpha, false);
        tipsList.Add(new TipsUnit(toast, content, rise, fade, beginRate));
    }

    public void Clear()
    {
        foreach (var unit in tipsList)
        {
            unit.Destroy();
        }

        tipsList.Clear();
    }

    public override void Update(float secTime)
    {
        for (var i = 0; i < tipsList.Count; i++)
        {
            if (tipsList[i].Run(secTime))
            {
                tipsList[i].Destroy();
                // Stepping the index back keeps the unit that slides into this slot from missing
                // its step in this frame.
                tipsList.RemoveAt(i--);
            }
        }
    }

    /// <summary>One live toast.</summary>
    private sealed class TipsUnit
    {
        private const float Padding = 20;

        private readonly SceneObject obj;
        private readonly FadeGroup cg;
        private readonly clTimerBetweenValue pos;
        private readonly clTimerBetweenValue alpha;
        private readonly float AlphaBeginRate;

        public TipsUnit(SceneObject toast, string content, clTimerBetweenValue rise, clTimerBetweenValue fade, float beginRate)
        {
            obj = toast;
            cg = toast.Require<FadeGroup>();
            pos = rise;
            alpha = fade;
            AlphaBeginRate = beginRate;

            var text = toast.Child<Text>("des");
            text.Value = content;
            // The text is set before this because the height is measured from it; the width stays
            // as the template has it.
            toast.Box.SizeDelta = toast.Box.SizeDelta with { Y = text.PreferredHeight + Padding };
            toast.SetLocalPosY(rise.mfBeginValue);
            cg.Alpha = fade.mfBeginValue;
        }

        /// <summary>Advances the toast and tells whether it is over.</summary>
        public bool Run(float secTime)
        {
            // A rise that ended in an earlier step ends the toast even when the fade is not quite
            // done, so a late fade gets no further step.
            if (pos.isFinished())
            {
                return true;
            }

            obj.SetLocalPosY(pos.fRun(secTime));
            if (pos.getRate() >= AlphaBeginRate)
            {
                cg.Alpha = alpha.fRun(secTime);
            }

            return pos.isFinished() && alpha.isFinished();
        }

        public void Destroy() => obj.Destroy();
    }
}
