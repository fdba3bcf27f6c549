namespace Vantor.Game.DevTests;

/// <summary>Lets a scene borrow the whole game without leaving a mark on the player's progress.</summary>
public static class Rehearsal
{
    /// <summary>Stops all saving, then skips the first tutorial, which would otherwise take the screen.</summary>
    public static void Begin()
    {
        Preferences.Seal();
        PlayerData.m_Instance.Seal();
        PlayerData.m_Instance.FinishFirstPlay();
    }
}
