namespace Vantor.Game.DevTests;

/// <summary>Opens a skeleton once it has been through its idle animation.</summary>
public sealed class SkeletonTest : Component
{
    public Skeleton sk = null!;

    protected override void OnStart() => sk.Completed += OpenAfterIdling;

    private void OpenAfterIdling(string animation)
    {
        if (animation != "daiji")
        {
            return;
        }

        sk.ClearTracks();
        sk.Play("dakai", loop: false);
    }
}
