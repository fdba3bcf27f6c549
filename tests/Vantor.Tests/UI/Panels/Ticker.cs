namespace Vantor.Tests.UI;

/// <summary>Steps managers every frame, as the game's states do.</summary>
public sealed class Ticker : Component
{
    private Action<float>[] _steps = [];

    public static void Run(params Action<float>[] steps) => new SceneObject(nameof(Ticker)).Add<Ticker>()._steps = steps;

    protected override void OnFrame() => Array.ForEach(_steps, step => step(Clock.Delta));
}
