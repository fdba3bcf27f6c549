namespace Vantor.Game.DevTests;

/// <summary>Logs that the scene has started.</summary>
public sealed class testMain : Component
{
    protected override void OnStart() => Log.Info("myTest:*************************testMainStart");
}
