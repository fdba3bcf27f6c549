namespace Vantor.Game.Core;

/// <summary>Who hosts the match. Every match is played on this device alone, so the change log is never switched on.</summary>
public class NetWorkManager : BaseManager<NetWorkManager>
{
    public enum NetHostMode
    {
        eServerHost = 0,
        eClientHost = 1,
        eNoHost = 2,
    }

    private readonly List<GridPoint> _changedGrids = [];

    public NetHostMode HostMode { get; set; }

    /// <summary>The cells that changed owner since <c>Init</c>, for a host to pass on.</summary>
    public IReadOnlyList<GridPoint> ChangedGrids => _changedGrids;

    public void AddChangeGrid(GridPoint point)
    {
        if (CheckIsInit())
        {
            _changedGrids.Add(point);
        }
    }
}
