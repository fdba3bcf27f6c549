namespace Vantor.Engine.Sound;

/// <summary>The ear of the scene: without a running one, nothing is heard.</summary>
public sealed class SoundListener : Component
{
    internal static int Count { get; private set; }

    protected override void OnEnable() => Count++;

    protected override void OnDisable() => Count--;
}
