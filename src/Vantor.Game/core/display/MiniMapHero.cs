/*
 * Turns a hero's place on the board into a marker's place on the mini map; Run does nothing until
 * SetPlayer has supplied the hero.
 */
namespace Vantor.Game.Core;

/// <summary>The dot that stands for one hero on the mini map.</summary>
public sealed class MiniMapHero(SceneObject marker)
{
    private static readonly Vector2 MapSize = new(230.4f, 219.6f);
    private static readonly Color RivalColor = new(1, 0, 0);

    private HexPlayer? _hero;

    public SceneObject Marker { get; } = marker;

    public void SetPlayer(HexPlayer hero)
    {
        _hero = hero;
        Marker.Require<Image>().Color = hero.Id == Global.m_Instance.I_PeerId ? Color.White : RivalColor;
    }

    public void Run()
    {
        if (_hero == null)
        {
            return;
        }

        var board = RZManager.m_Instance;
        // The origin is the board's top left corner, so down grows as world Y falls. The marker
        // counts from the map's centre: across 0.25 gives (0.25 - 0.5) * 230.4 = -57.6.
        var across = Maths.Clamp01((_hero.Pos.X - board.MapOrinalPos_X) / board.MapWorldWidth);
        var down = Maths.Clamp01((board.MapOrinalPos_Y - _hero.Pos.Y) / board.MapWorldHeight);
        Marker.LocalPosition = (new Vector2(across - 0.5f, 0.5f - down) * MapSize).WithZ(0);
    }
}
