namespace Vantor.Game.DevTests;

/// <summary>Switches a skeleton off with a fresh animation on S, and on again on A.</summary>
public sealed class RtTest : Component
{
    public Skeleton sk = null!;

    protected override void OnFrame()
    {
        if (Keys.WasPressed(Key.A))
        {
            sk.Enabled = true;
            sk.Advance(Clock.Delta);
        }

        if (Keys.WasPressed(Key.S))
        {
            sk.Enabled = false;
            sk.ClearTrack(0);
            sk.Play("zhongwen", loop: true);
        }
    }
}
