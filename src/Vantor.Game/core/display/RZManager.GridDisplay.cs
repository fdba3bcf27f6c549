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
        GridPoint center = GetMyPlayer().CurPoint;
        int rowReach = viewHeight / 2 - 1;
        int columnReach = viewWidth / 2 - 1;
        int lastRow = Math.Min(center.y + rowReach, GridList.Count - 1);
        int lastColumn = Math.Min(center.x + columnReach, TotalMapWidth - 1);
        int used = 0;
        for (int y = Math.Max(center.y - rowReach, 0); y <= lastRow; y++)
        {
            List<RZGrid> row = GridList[y];
            for (int x = Math.Max(center.x - columnReach, 0); x <= lastColumn; x++)
                mGridObjList[used++].SetProperty(row[x].showProperty);
        }

        HideGridPool(from: used);
    }

    public void AddGridAmt(RZGridAmt group) => GridAmtList.Add(group);

    public void GridAmtUpdate(float secTime)
    {
        for (int index = 0; index < GridAmtList.Count;)
        {
            if (GridAmtList[index].Run(secTime))
                GridAmtList.RemoveAt(index);
            else
                index++;
        }
    }

    public void GridAmtRealease()
    {
        foreach (RZGridAmt group in GridAmtList)
            group.Realease();

        GridAmtList.Clear();
    }

    /// <summary>Bursts a hero's death effect where it stands. The effect removes itself.</summary>
    public void AddDeathEffect(HexPlayer hero) => hero.effect_Death.Create(deathEffectRoot).Position = hero.Pos;

    private void DeathEffectInit() => deathEffectRoot = Scene.Require("deathEffectRoot");

    private void CreateGridPool()
    {
        for (int i = 0; i < viewWidth * viewHeight; i++)
            mGridObjList.Add(new ShowGrid(_cellTemplate.Create(GridRoot)));

        HideGridPool(from: 0);
    }

    private void HideGridPool(int from)
    {
        for (int index = from; index < mGridObjList.Count; index++)
            mGridObjList[index].Hide();
    }

    private void CreateBackgroundTiles()
    {
        int tilesPerSide = (int)MathF.Ceiling((float)TotalMapWidth / CellsPerBackgroundTile) + SpareBackgroundTiles;
        for (int row = 0; row < tilesPerSide; row++)
        {
            for (int column = 0; column < tilesPerSide; column++)
            {
                SceneObject tile = _backgroundTemplate.Create(BgRoot);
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
