namespace Vantor.Game.DevTests;

/// <summary>Opens the test panel from its bundle, and destroys it on A.</summary>
public sealed class AssetBundleTest : Component
{
    protected override void OnStart()
    {
        ABManager.m_Instance.Init();
        ABUIManager.m_Instance.Init();
        ABUIManager.m_Instance.OpenUI<UGUI_Test>(nameof(UGUI_Test));
    }

    protected override void OnFrame()
    {
        if (Keys.WasPressed(Key.A))
        {
            ABUIManager.m_Instance.CloseUI(nameof(UGUI_Test), isDestroy: true);
        }

        ABUIManager.m_Instance.Update(Clock.Delta);
    }
}
