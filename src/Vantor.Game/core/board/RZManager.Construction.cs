using System.Collections;

namespace Vantor.Game.Core;

public sealed partial class RZManager
{
    private const int CellsPerFrame = 150;
    private const int BornPointSpacing = 5;
    private const int FirstBornRow = 9;

    private const int AssetSteps = 5;
    private const int AssetShare = 10;
    private const int RowsShare = 80;
    private const int FinishingSteps = 5;
    private const int FinishingShare = 10;

    private LoadingHelper lh = null!;
    private Slider progress = null!;
    private int totalCouldMapNum;

    /// <summary>The cells, row by row. They are built once and reused by every match.</summary>
    public List<List<RZGrid>> GridList { get; } = [];

    /// <summary>How many cells can be captured: the whole of which coverage is a share.</summary>
    public int TotalCouldMapNum => totalCouldMapNum;

    /// <summary>Builds the board in one call, for scenes without a lobby.</summary>
    public override bool Init(params object[] pParas)
    {
        InitRzManager();
        return base.Init(pParas);
    }

    /// <summary>Builds the board a little each frame, driving the lobby's loading bar. Run it once.</summary>
    public IEnumerator AsyncInit()
    {
        InitMapProperty();
        var hall = ABUIManager.m_Instance.RequireUI<UGUI_Hall>();
        BorrowLoadingBar(hall);
        yield return Advancing(SetBgMaskSize);
        yield return Advancing(AddPlayerSkin);
        yield return Advancing(LoadGridAssets);
        AdvanceBar();
        yield return null;
        yield return Advancing(LoadMatchAssets);

        FitToBoardAndScreen();
        yield return null;

        var cells = CreateCells(rowDone: AdvanceBar);
        while (cells.MoveNext())
        {
            yield return null;
        }

        yield return Advancing(LinkNeighbours);
        BornPointLevelApart();
        yield return Advancing(NE_BoomFlame.InitBoomFlame);
        yield return Advancing(CreateBackgroundTiles);
        yield return Advancing(CreateGridPool);
        yield return Advancing(DeathEffectInit);

        hall.AfterInitMap();
        BgRoot.Active = false;
    }

    private void InitRzManager()
    {
        InitMapProperty();
        SetBgMaskSize();
        AddPlayerSkin();
        LoadGridAssets();
        LoadMatchAssets();
        FitToBoardAndScreen();
        CreateMap();
        CreateGridPool();
        DeathEffectInit();
        BgRoot.Active = false;
    }

    private void CreateMap()
    {
        var cells = CreateCells(rowDone: null);
        while (cells.MoveNext())
        {
            // There is no loading bar to keep moving, so the pauses are not taken.
        }

        LinkNeighbours();
        BornPointLevelApart();
        CreateBackgroundTiles();
    }

    private void InitMapProperty()
    {
        InitGameMode();
        InitPropMode();
    }

    private void FitToBoardAndScreen()
    {
        viewWidth = (int)(Screen.Aspect * viewHeight) + 1;
        InitPropPart();
    }

    private void BorrowLoadingBar(UGUI_Hall hall)
    {
        lh = hall.loadHelper;
        progress = hall.loadProgress;
        lh.AddLoadingNode(AssetSteps, AssetShare);
        lh.AddLoadingNode(TotalMapHeight, RowsShare);
        lh.AddLoadingNode(FinishingSteps, FinishingShare);
    }

    private void AdvanceBar() => progress.Value = lh.Run() / 100f;

    /// <summary>Runs a step and advances the bar. Yielding the result waits for the next frame.</summary>
    private object? Advancing(Action step)
    {
        step();
        AdvanceBar();
        return null;
    }

    /// <summary>Creates every cell, pausing after each frame's worth.</summary>
    private IEnumerator CreateCells(Action? rowDone)
    {
        var created = 0;
        for (var y = 0; y < TotalMapHeight; y++)
        {
            var row = new List<RZGrid>(TotalMapWidth);
            for (var x = 0; x < TotalMapWidth; x++)
            {
                row.Add(CreateCell(x, y));
                if (++created % CellsPerFrame == 0)
                {
                    yield return null;
                }
            }

            GridList.Add(row);
            AddBornPoints(y);
            rowDone?.Invoke();
        }
    }

    private RZGrid CreateCell(int x, int y)
    {
        (var first, var last) = RowSpan(y);
        if (x < first || x > last)
        {
            return new RZGrid(x, y);
        }

        var cell = new RZGrid(x, y, DrawnPosition(x, y));
        if (x == first || x == last || y == 0 || y == TotalMapHeight - 1)
        {
            cell.SetProSprite(GridResList[EdgePicture]);
            cell.Board();
        }
        else
        {
            totalCouldMapNum++;
        }

        return cell;
    }

    /// <summary>Born points form a lattice over the board that keeps clear of the edge.</summary>
    private void AddBornPoints(int y)
    {
        if ((y + 1) % BornPointSpacing != 0 || y < FirstBornRow || y >= TotalMapHeight - BornPointSpacing)
        {
            return;
        }

        (var first, var last) = RowSpan(y);
        for (var x = first + 2 * BornPointSpacing - 1; x <= last - BornPointSpacing; x += BornPointSpacing)
        {
            BornPointList.Add(new GridPoint(x, y));
        }
    }

    private void LinkNeighbours()
    {
        foreach (var cell in GridList.SelectMany(row => row))
        {
            cell.FindNeighbours();
        }
    }
}
