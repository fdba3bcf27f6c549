/*
 * Connects two scene objects to the shared Global state and plays the host's side. OnStart
 * registers both players, and OnFrame turns presses and keys into calls on Global before it
 * advances the local player. The other player is registered and reset, but not updated here.
 */
namespace Vantor.Game.DevTests;

/// <summary>Sets up the networked prototype's two players and sends the local one to where the water is pressed.</summary>
public sealed class TwoPlayersTest : Component
{
    public SceneObject Host { get; set; } = null!;
    public SceneObject Guest { get; set; } = null!;
    public SceneObject Plane { get; set; } = null!;

    private static Global Game => Global.m_Instance;

    protected override void OnStart()
    {
        (Game.Player1, Game.Player2, Game.Plane) = (Host, Guest, Plane);
        Join(Global.HostPeerId, Host);
        Join(Global.GuestPeerId, Guest);
        Game.I_PeerId = Global.HostPeerId;
        // Comes after both Joins, because it looks up both peer ids and gives each player the
        // Speed that SimpleMove divides by.
        Game.ResetPlayerProperty();
    }

    protected override void OnFrame()
    {
        if (Water.PressedPoint is { } point)
        {
            // Taking the host's own height keeps the walk level.
            Game.GetMyPlayer().SimpleMove(point with { Y = Host.Position.Y });
        }

        if (Keys.WasPressed(Key.R))
        {
            Game.ResetPlayerProperty();
        }

        if (Keys.WasPressed(Key.H))
        {
            Game.OpenScene(!Plane.Active);
        }

        Game.GetMyPlayer().Update(Clock.Delta);
    }

    private static void Join(int peerId, SceneObject body)
    {
        var player = Game.mPlayerList[peerId] = new Global.Player { PeerId = peerId, DisplayName = body.Name };
        player.BindObj(body);
    }
}
