namespace Vantor.Game.DevTests;

public sealed partial class LogicDebugManager
{
    /// <summary>Times one section and reports its longest run within a window of samples, in units of 10 microseconds.</summary>
    public sealed class LogicDebugUnit(string des, int maxIndex)
    {
        private const float UnitsPerSecond = 100_000;

        private readonly string Des = des;
        private readonly int MaxIndex = maxIndex;
        private float curTime;
        private int Index;
        private int Final;

        public void Begin(float Time) => curTime = Time;

        /// <summary>Writes the section's row and, when asked, logs it too if it reaches the limit.</summary>
        public void End(float Time, bool isDebugConsole, float limit)
        {
            if (++Index > MaxIndex)
            {
                (Index, Final) = (0, int.MinValue);
            }

            Final = Math.Max(Final, (int)((Time - curTime) * UnitsPerSecond));
            var message = $"{Des}: {Final}";
            m_Instance.OutputMessage(message);
            if (isDebugConsole && Final >= limit)
            {
                Log.Info(message);
            }
        }
    }
}
