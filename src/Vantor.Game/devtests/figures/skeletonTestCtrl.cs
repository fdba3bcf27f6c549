namespace Vantor.Game.DevTests;

/// <summary>Takes a skeleton's material away, and gives it another on A.</summary>
public sealed class skeletonTestCtrl : Component
{
    public Skeleton sa = null!;
    public Material mat = null!;

    protected override void OnStart() => sa.Material = null;

    protected override void OnFrame()
    {
        if (Keys.WasPressed(Key.A))
        {
            sa.Material = mat;
        }
    }
}
