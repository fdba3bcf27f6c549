namespace Vantor.Game.DevTests;

/// <summary>Has the <see cref="LogicManager"/> place one more unit on A.</summary>
public sealed class ArmyTest : Component
{
    public SceneObject Unit { get; set; } = null!;

    protected override void OnStart()
    {
        LogicManager.m_Instance.item1 = Unit;
        LogicManager.m_Instance.Init();
    }

    protected override void OnFrame()
    {
        if (Keys.WasPressed(Key.A))
        {
            LogicManager.m_Instance.CreateArmy();
        }
    }
}
