namespace Vantor.Game.Core;

/// <summary>One cell of the board. Its operations keep the heroes' records of land and trail in step with it.</summary>
public sealed partial class RZGrid : IHasNeighbours<RZGrid>
{
    /// <summary>The id of a cell's owner, or of its trail's owner, when there is none.</summary>
    public const int Nobody = 0;

    /// <summary>Steps to the six neighbours from an even row, indexed by <see cref="HexDirection"/>.</summary>
    public static readonly (int X, int Y)[] RadixNumberLineOffset = [(-1, 0), (-1, -1), (0, -1), (1, 0), (0, 1), (-1, 1)];

    /// <summary>Steps to the six neighbours from an odd row, which lies half a cell further right.</summary>
    public static readonly (int X, int Y)[] EvenNumberLineOffset = [(-1, 0), (0, -1), (1, -1), (1, 0), (1, 1), (0, 1)];

    /// <summary>Trail cells are invisible: the hero draws its trail as a line.</summary>
    public static readonly Color gridForce = Color.Clear;

    /// <summary>A cell outside the hexagon.</summary>
    public RZGrid(int x, int y)
    {
        GridIndex = new GridPoint(x, y);
    }

    /// <summary>A free cell, drawn at the given position once somebody owns it.</summary>
    public RZGrid(int x, int y, Vector3 drawnPosition) : this(x, y)
    {
        state = E_RZGrid_State.StandBy;
        showProperty = new ShowProperty(drawnPosition);
    }

    public enum E_RZGrid_State
    {
        /// <summary>Outside the hexagon.</summary>
        Empty = 0,

        /// <summary>The deadly edge.</summary>
        Board = 1,

        /// <summary>Free.</summary>
        StandBy = 2,

        /// <summary>Under a trail; it may have an owner as well.</summary>
        VirtualBelong = 3,

        /// <summary>Owned.</summary>
        Belong = 4,
    }

    public E_RZGrid_State state { get; private set; }

    public GridPoint GridIndex { get; }

    public int X => GridIndex.x;

    public int Y => GridIndex.y;

    public int belongPlayerId { get; set; }

    public int virBelongPlayerId { get; private set; }

    /// <summary>The neighbours inside the hexagon, edge cells included.</summary>
    public List<RZGrid> AllNeighbours { get; } = [];

    /// <summary>The neighbours that have this cell's owner.</summary>
    public IEnumerable<RZGrid> Neighbours
    {
        get
        {
            foreach (var neighbour in AllNeighbours)
            {
                if (neighbour.CheckIsPassable(belongPlayerId))
                {
                    yield return neighbour;
                }
            }
        }
    }

    /// <summary>The coordinate one step away, which may lie off the board.</summary>
    public static (int X, int Y) Step(int x, int y, HexDirection direction)
    {
        (var dx, var dy) = (int.IsEvenInteger(y) ? RadixNumberLineOffset : EvenNumberLineOffset)[(int)direction];
        return (x + dx, y + dy);
    }

    public void FindNeighbours()
    {
        AllNeighbours.Clear();
        for (var direction = HexDirection.West; direction <= HexDirection.SouthWest; direction++)
        {
            (var x, var y) = Step(X, Y, direction);
            if (RZManager.m_Instance.GetGrid(x, y) is { } neighbour)
            {
                AllNeighbours.Add(neighbour);
            }
        }
    }

    public bool CheckIsState(E_RZGrid_State wanted) => state == wanted;

    public bool CheckIsPassable(int id) => belongPlayerId == id;

    public bool CheckIsCouldBorn() => belongPlayerId == Nobody && virBelongPlayerId == Nobody;

    /// <summary>Lays a hero's trail on the cell, which keeps its owner.</summary>
    public void VirtualBelong(Sprite? picture, int id)
    {
        NetWorkManager.m_Instance.AddChangeGrid(GridIndex);
        Show(picture, gridForce);
        state = E_RZGrid_State.VirtualBelong;
        if (virBelongPlayerId != Nobody)
        {
            Hero(virBelongPlayerId).RemoveVirtualPoint(GridIndex);
        }

        virBelongPlayerId = id;
        Hero(id).AddVirtualPoint(GridIndex);
    }

    /// <summary>Makes the cell a hero's land, taking it from its owner. A cell of its own stays as it is.</summary>
    public void Belong(Sprite? picture, int id)
    {
        if (belongPlayerId == id)
        {
            return;
        }

        if (belongPlayerId != Nobody)
        {
            Hero(belongPlayerId).RemoveCoverPoint(GridIndex);
        }

        InitToBelong(picture, id);
    }

    /// <summary>Makes a free cell a hero's land.</summary>
    public void InitToBelong(Sprite? picture, int id)
    {
        var owner = Hero(id);
        NetWorkManager.m_Instance.AddChangeGrid(GridIndex);
        Show(picture, owner.sp_Belong_Color.WithAlpha(1));
        state = E_RZGrid_State.Belong;
        belongPlayerId = id;
        virBelongPlayerId = Nobody;
        owner.AddCoverPoint(GridIndex);
    }

    /// <summary>Frees the cell. The heroes' records are the caller's business.</summary>
    public void StandBy(Sprite? picture)
    {
        SetProSprite(picture);
        SetProShow(false);
        state = E_RZGrid_State.StandBy;
        belongPlayerId = Nobody;
        virBelongPlayerId = Nobody;
    }

    /// <summary>Makes the cell part of the edge.</summary>
    public void Board()
    {
        state = E_RZGrid_State.Board;
        SetProShow(true);
    }

    /// <summary>Overwrites the cell without touching any hero's records.</summary>
    public void ForceChange(Sprite? picture, E_RZGrid_State newState, int trailId, int ownerId, Color color)
    {
        belongPlayerId = ownerId;
        virBelongPlayerId = trailId;
        state = newState;
        SetProSprite(picture);
        SetProColor(color);
    }

    public override string ToString() => $"X : {X} Y : {Y}";

    private static HexPlayer Hero(int id) => RZManager.m_Instance.GetPlayer(id);
}
