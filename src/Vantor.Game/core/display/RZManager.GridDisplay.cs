/*
 * Draws the board around the local hero, runs the cell animations and places the backdrop tiles
 * and death effects. CreateGridPool must fill the pool before GridUpdate, which hands each visible
 * cell to the next picture and hides the rest. Animation groups wait in GridAmtList, where
 * GridAmtUpdate steps them until they finish or GridAmtRealease ends them early. DeathEffectInit
 * has to find the root before AddDeathEffect can attach a burst to it.
 */
namespace Vantor.Game.Core;

// Cells are plain records. Only those around the local hero are drawn, through a pool of pictures that is refilled each frame.
public sealed partial class RZManager
{
    private const int viewHeight = 40;

    private const int CellsPerBackgroundTile = 25;
    private const int SpareBackgroundTiles = 2;
    private const float BackgroundTileWidth = 26.249216f;
    private const float BackgroundTileHeight = 21.779835f;
    private const float BackgroundDepth = 15;

    private readonly List<RZGridAmt> GridAmtList = [];
    private readonly List<SceneObject> BgList = [];
    private int viewWidth = 26;
    private SceneObject deathEffectRoot = null!;

    public List<ShowGrid> mGridObjList { get; } = [];

    /// <summary>Shows the window of cells around the local hero.</summary>
    public void GridUpdate()
    {
        var center = GetMyPlayer().CurPoint;
        // The window reaches 19 rows and 12 columns to each side of the hero, so at most 39 * 25 =
        // 975 cells. The pool holds 26 * 40 = 1040 pictures, so used stays within it. A wider
        // viewWidth needs a pool built to match.
        var rowReach = viewHeight / 2 - 1;
        var columnReach = viewWidth / 2 - 1;
        var lastRow = Math.Min(center.y + rowReach, GridList.Count - 1);
        var lastColumn = Math.Min(center.x + columnReach, TotalMapWidth - 1);
        var used = 0;
        // Both ranges are cut off at the board's edges: a hero in row 5 shows rows 0 to 24, and
        // fewer pictures are used.
        for (var y = Math.Max(center.y - rowReach, 0); y <= lastRow; y++)
        {
            var row = GridList[y];
            for (var x = Math.Max(center.x - columnReach, 0); x <= lastColumn; x++)
            {
                mGridObjList[used++].SetProperty(row[x].showProperty);
            }
        }

        // Pictures past the last one used still show cells of an earlier frame, so they must be
        // hidden.
        HideGridPool(from: used);
    }

    public void AddGridAmt(RZGridAmt group) => GridAmtList.Add(group);

    public void GridAmtUpdate(float secTime)
    {
        // Removing a group moves the next one into its index, so the index advances only when the
        // group stays.
        for (var index = 0; index < GridAmtList.Count;)
        {
            if (GridAmtList[index].Run(secTime))
            {
                GridAmtList.RemoveAt(index);
            }
            else
            {
                index++;
            }
        }
    }

    public void GridAmtRealease()
    {
        // Each group resets its cells' scale, visibility and sprite before the list is dropped;
        // clearing alone would leave cells stuck halfway through an animation.
        foreach (var group in GridAmtList)
        {
            group.Realease();
        }

        GridAmtList.Clear();
    }

    /// <summary>Bursts a hero's death effect where it stands. The effect removes itself.</summary>
    public void AddDeathEffect(HexPlayer hero)
    {
        if (hero.effect_Death?.Create(deathEffectRoot) is { } burst)
        {
            burst.Position = hero.Pos;
        }
    }

    private void DeathEffectInit() => deathEffectRoot = Scene.Require("deathEffectRoot");

    private void CreateGridPool()
    {
        for (var i = 0; i < viewWidth * viewHeight; i++)
        {
            mGridObjList.Add(new ShowGrid(_cellTemplate.Create(GridRoot)));
        }

        HideGridPool(from: 0);
    }

    private void HideGridPool(int from)
    {
        for (var index = from; index < mGridObjList.Count; index++)
        {
            mGridObjList[index].Hide();
        }
    }

    private void CreateBackgroundTiles()
    {
        if (_backgroundTemplate == null)
        {
            return;
        }

        // The cast to float keeps the fraction for the ceiling: a width of 110 cells gives 4.4,
        // rounded up to 5, plus 2 spare, so 7 tiles per side.
        var tilesPerSide = (int)MathF.Ceiling((float)TotalMapWidth / CellsPerBackgroundTile) + SpareBackgroundTiles;
        for (var row = 0; row < tilesPerSide; row++)
        {
            for (var column = 0; column < tilesPerSide; column++)
            {
                var tile = _backgroundTemplate.Create(BgRoot);
                // Tile 0 is placed half a tile left of and above the map's origin, so the backdrop
                // reaches beyond the board's edge.
                tile.Position = new Vector3(
                    MapOrinalPos_X + BackgroundTileWidth * (column - 0.5f),
                    MapOrinalPos_Y - BackgroundTileHeight * (row - 0.5f),
                    BackgroundDepth);
                BgList.Add(tile);
            }
        }
    }

    /// <summary>One pooled picture, which shows whichever cell it is handed.</summary>
    public sealed class ShowGrid(SceneObject picture)
    {
        public SceneObject obj { get; } = picture;

        public SpriteRenderer sr { get; } = picture.Require<SpriteRenderer>();

        public void Show() => obj.Active = true;

        public void Hide() => obj.Active = false;

        public void SetProperty(RZGrid.ShowProperty? property)
        {
            // The pattern fails for a null property as well as for a hidden one, so both cases
            // hide the picture.
            if (property is not { isShow: true })
            {
                Hide();
                return;
            }

            Show();
            sr.Color = property.color;
            sr.Sprite = property.sprite;
            obj.LocalPosition = property.pos;
            obj.LocalScale = property.scale;
        }
    }
}
