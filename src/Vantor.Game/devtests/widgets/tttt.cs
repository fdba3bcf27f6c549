namespace Vantor.Game.DevTests;

/// <summary>Jumps a scroll view to its lower-right corner on X.</summary>
public sealed class tttt : Component
{
    public ScrollView sr = null!;

    protected override void OnFrame()
    {
        if (Keys.WasPressed(Key.X))
        {
            sr.NormalizedPosition = new Vector2(1, 0);
        }
    }
}
