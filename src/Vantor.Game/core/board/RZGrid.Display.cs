namespace Vantor.Game.Core;

public sealed partial class RZGrid
{
    /// <summary>How the cell is drawn; null outside the hexagon.</summary>
    public ShowProperty? showProperty { get; }

    public void SetProShow(bool isShow) => showProperty?.isShow = isShow;

    public void SetProScale(Vector3 scale) => showProperty?.scale = scale;

    public void SetProColor(Color color) => showProperty?.color = color;

    public void SetProSprite(Sprite? sprite) => showProperty?.sprite = sprite;

    private void Show(Sprite? picture, Color color)
    {
        SetProSprite(picture);
        SetProColor(color);
        SetProShow(true);
    }

    /// <summary>The display record of a cell, copied each frame to one of the pooled pictures near the local hero.</summary>
    public sealed class ShowProperty(Vector3 position)
    {
        public readonly Vector3 pos = position;
        public bool isShow;
        public Vector3 scale = Vector3.One;
        public Color color = Color.White;
        public Sprite? sprite;
    }
}
