namespace Vantor.Game.DevTests;

/// <summary>Logs a random name on A, and frees the used ones on S.</summary>
public sealed class NameTest : Component
{
    protected override void OnStart()
    {
        NameCreator.m_Instance.Init();
        NameCreator.m_Instance.AddNameList(["a", "b", "c", "d", "e", "f"], ["1", "2", "3", "4", "5", "6"]);
    }

    protected override void OnFrame()
    {
        if (Keys.WasPressed(Key.A))
        {
            Log.Info(NameCreator.m_Instance.RandomName());
        }

        if (Keys.WasPressed(Key.S))
        {
            NameCreator.m_Instance.Reset();
        }
    }
}
