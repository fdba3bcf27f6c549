/*
 * Holds the player's control, sound and name settings, which LoadData fills and SaveDatToString
 * stores. The two sound switches save at once, while the setters change memory only and leave
 * saving to the caller.
 */
namespace Vantor.Game.Core;

public partial class PlayerData
{
    private int CurControlStyle = (int)ControlType.eDeskTopJointed;
    private bool AudioOpen = true;
    private bool MusicOpen = true;
    private string DefaultName = "";

    public int GetControlMode() => CurControlStyle;

    /// <summary>
    /// Pass a number within the ControlType range that ReadSettings accepts, or the next load
    /// ignores it.
    /// </summary>
    public void SetControlMode(int mode) => CurControlStyle = mode;

    public bool CheckAudio() => AudioOpen;

    public bool CheckMusic() => MusicOpen;

    /// <summary>Switches the sound effects over and saves.</summary>
    public void ChangeAudio()
    {
        AudioOpen = !AudioOpen;
        SaveData();
    }

    /// <summary>Switches the music over and saves.</summary>
    public void ChangeMusic()
    {
        MusicOpen = !MusicOpen;
        SaveData();
    }

    public string GetPlayerName() => DefaultName;

    public void SetPlayerName(string name) => DefaultName = name;
}
