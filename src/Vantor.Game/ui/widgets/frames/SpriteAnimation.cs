namespace Vantor.Game.UI;

/// <summary>A set of named sequences of sprite names, one of which plays.</summary>
public sealed class SpriteAnimation
{
    private readonly Dictionary<string, SpriteMotion> mMotions = [];
    private SpriteMotion? m_CurMotion;

    /// <summary>Adds a motion. The first one given a name stays.</summary>
    public void AddMotion(string pMotionName, string[] pFrame, float pTime, bool pIsLoop, Action? pCallBack = null) =>
        AddMotion(pMotionName, new SpriteMotion(pFrame, pTime, pIsLoop, pCallBack));

    /// <inheritdoc cref="AddMotion(string, string[], float, bool, Action?)"/>
    public void AddMotion(string pMotionName, SpriteMotion pMotion) => mMotions.TryAdd(pMotionName, pMotion);

    /// <summary>Plays a motion from its start. An unknown name changes nothing.</summary>
    public void ChangeMotion(string pName)
    {
        if (mMotions.TryGetValue(pName, out var motion))
        {
            m_CurMotion = motion;
            motion.Reset();
        }
    }

    /// <summary>Advances the current motion and returns the name of its frame.</summary>
    public string? Run(float pDeltaTime) => m_CurMotion?.Run(pDeltaTime);

    /// <summary>Frames that share a duration evenly.</summary>
    public sealed class SpriteMotion(IEnumerable<string> frames, float time, bool isLoop, Action? callBack = null)
    {
        private readonly List<string> mFrames = [.. frames];
        private readonly float m_DurationTime = time;
        private readonly bool m_IsLoop = isLoop;
        private Action? m_FinishCallBack = callBack;
        private float m_CurTime;
        private bool m_IsFinish;

        public SpriteMotion(float time, bool isLoop, Action? callBack = null)
            : this([], time, isLoop, callBack)
        {
        }

        private float mAverageTimePerFrame => m_DurationTime / mFrames.Count;

        public void AddFrame(string frame) => mFrames.Add(frame);

        public void BindCallBack(Action? onFinish) => m_FinishCallBack = onFinish;

        public void Reset()
        {
            m_CurTime = 0;
            m_IsFinish = false;
        }

        public string? Run(float pDeltaTime)
        {
            if (!m_IsFinish)
            {
                Advance(pDeltaTime);
            }

            return mFrames.Count == 0 ? null : mFrames[Math.Min((int)(m_CurTime / mAverageTimePerFrame), mFrames.Count - 1)];
        }

        private void Advance(float seconds)
        {
            m_CurTime += seconds;
            if (m_CurTime < m_DurationTime)
            {
                return;
            }

            if (m_IsLoop)
            {
                m_CurTime -= m_DurationTime;
                return;
            }

            m_CurTime = m_DurationTime;
            m_IsFinish = true;
            m_FinishCallBack?.Invoke();
        }
    }
}
