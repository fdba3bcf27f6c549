namespace Vantor.Game.UI;

/// <summary>Turns the steps of several loading stages into one whole percentage that never falls.</summary>
public sealed class LoadingHelper
{
    private readonly List<LoadingNode> mList = [];
    private int AllRate;
    private int m_BaseRate;
    private int m_CurIndex;
    private bool m_IsFinish;

    /// <summary>Appends a stage of <paramref name="pNum"/> steps that is worth <paramref name="pHoldRate"/> percent.</summary>
    public void AddLoadingNode(int pNum, int pHoldRate)
    {
        mList.Add(new LoadingNode(pNum, pHoldRate));
        AllRate += pHoldRate;
    }

    /// <summary>Counts one step and returns the overall percentage.</summary>
    public int Run()
    {
        if (m_CurIndex == mList.Count)
        {
            return AllRate;
        }

        var stage = mList[m_CurIndex];
        var reached = m_BaseRate + stage.Step();
        if (stage.m_IsFinish)
        {
            m_BaseRate = reached;
            m_IsFinish = ++m_CurIndex == mList.Count;
        }

        return reached;
    }

    public bool IsFinish() => m_IsFinish;

    /// <summary>Starts the same stages over.</summary>
    public void Reset()
    {
        foreach (var stage in mList)
        {
            stage.m_CurNum = 0;
        }

        m_BaseRate = 0;
        m_CurIndex = 0;
        m_IsFinish = false;
    }

    public void Clear()
    {
        mList.Clear();
        AllRate = 0;
        Reset();
    }

    /// <summary>One stage.</summary>
    private sealed class LoadingNode(int m_AllNum, int m_HoldRate)
    {
        public int m_CurNum;

        public bool m_IsFinish => m_CurNum >= m_AllNum;

        /// <summary>Counts one step and returns the part of the stage's share that is done.</summary>
        public int Step()
        {
            m_CurNum++;
            return m_IsFinish ? m_HoldRate : m_HoldRate * m_CurNum / m_AllNum;
        }
    }
}
