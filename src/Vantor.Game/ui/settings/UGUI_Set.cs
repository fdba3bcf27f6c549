/*
 * Shows the settings as a grid of options and opens the privacy web page. Init binds the options
 * and registers two actions that the web page can call back, while EnterEvent refreshes pictures,
 * texts and the privacy lock. The sound and music options change the player's profile first, then
 * bring the audio manager in line with it and redraw their icon from it. A deletion asked for on
 * the web page runs DataDeletion and quits the game if no file was left.
 */
using PrivacyWebViewTools;

namespace Vantor.Game.UI;

/// <summary>The settings: sound, music, the tutorial, the controls and the privacy page.</summary>
public sealed class UGUI_Set : UIBase
{
    private const int TitleText = 1003;
    private const int HelpText = 1004;
    private const int ControlsText = 1005;
    private const int SoundText = 1007;
    private const int MusicText = 1120;
    private const int PrivacyText = 1169;
    private const int ChinesePrivacyFontSize = 77;
    private const int TimerTrack = 79;
    private const int DeveloperCoins = 100000;
    private const float PrivacyRestSeconds = 2.5f;
    private const float QuitDelaySeconds = 0.6f;
    private const float MusicFadeSeconds = 0.5f;

    /// <summary>Asks the privacy page for its own default.</summary>
    private const string PageDefault = "#";

    private Image soundImage = null!;
    private Image musicImage = null!;
    private Text soundText = null!;
    private Text musicText = null!;
    private Text mtTitle = null!;
    private Text mtHelp = null!;
    private Text mtControls = null!;
    private Text mtPrivacy = null!;
    private WebViewTools webViewTools = null!;
    /// <summary>
    /// True from a tap on the privacy option until 2.5 seconds of real time have passed or the
    /// screen is entered again. Taps on that option are dropped meanwhile.
    /// </summary>
    private bool lockForPrivacy;

    public UGUI_Set()
    {
        gameanalyticsName = "Setting";
    }

    private static PlayerData Profile => PlayerData.m_Instance;

    private static ABAudioManager Audio => ABAudioManager.m_Instance;

    public override void Init()
    {
        soundImage = Child<Image>("grid/sound/icon");
        musicImage = Child<Image>("grid/music/icon");
        soundText = Child<Text>("grid/sound/text");
        musicText = Child<Text>("grid/music/text");
        mtTitle = Child<Text>("title");
        mtHelp = Child<Text>("grid/help/text");
        mtControls = Child<Text>("grid/control/text");
        mtPrivacy = Child<Text>("grid/privacy/text");
        OnTap("back", Back);
        OnTap("grid/privacy", OpenPrivacyPage);
        // OnOption reports the option and plays the tap sound before it runs the action, so the
        // actions given here do not. Back and OpenPrivacyPage are bound with OnTap and play the
        // sound themselves.
        OnOption("grid/sound", "Sound", SwitchSound);
        OnOption("grid/music", "Music", SwitchMusic);
        OnOption("grid/help", "Help", () => MatchLauncher.StartTutorial(this, UGUI_GameTu.FromSettings));
        OnOption("grid/control", "Controls", () => Close(isJumpAnimation: true, callback: OpenControls));
        InitDeveloperButtons();
        FitToScreen();
        // Worked out here and not again on entry. With a spare height of 100 and a banner of 50,
        // the button goes to -867 - 100 + 50 = -917.
        BackButton.PlaceAboveBanner(this);

        // The web view belongs to the scene and not to this screen, hence the lookup through
        // Scene. The two names registered next are matched as strings, so they must stay the same
        // as those the page uses.
        webViewTools = Scene.Require("WebViewTools").Require<WebViewTools>();
        webViewTools.RegistJsInterfaceAction("DeletePlayerData", _ => DeleteDataAndQuit());
        webViewTools.RegistJsInterfaceAction("OpenEmail", _ => SDKManager.m_Instance.ShowEmailToPrivacy());
    }

    public override void virtualEnter(params object[] paras) => EnterEvent(paras);

    public void EnterEvent(params object[] paras)
    {
        Audio.LerpChangeMusic("home", MusicFadeSeconds);
        UpdateSoundBtn();
        UpdateMusicBtn();
        UpdateText();
        // A visit starts unlocked, even when the timer of an earlier tap has not run yet.
        lockForPrivacy = false;
    }

    public override void Run(float secTime)
    {
        if (BackKeyPressed)
        {
            Back();
        }
    }

    private static void ShowSwitch(Image image, string picture)
    {
        image.ShowSprite(ABManager.m_Instance.ExpectResource<Sprite>(nameof(UGUI_Set), picture));
        // Has to follow the change of sprite, as the size is taken from the picture now shown.
        image.SetNativeSize();
    }

    private static void OpenControls() =>
        ABUIManager.m_Instance.OpenUI<UGUI_Control>(nameof(UGUI_Control), isJumpEnter: true, paras: [UGUI_Control.FromSettings]);

    private static void DeleteDataAndQuit()
    {
        // The pattern matches a list with at least one path. An empty list means that no file was
        // left, and goes on to the quit.
        if (DataDeletion.Run() is [_, ..] left)
        {
            // Closing would tell the player that all is gone. The game stays, saving nothing, and once the notice is
            // closed the privacy page is back, where Delete tries the files that are left again.
            SDKManager.m_Instance.ShowFilesLeft(left);
            return;
        }

        TimeTaskManager.m_Instance.AddAimTimeTask(QuitDelaySeconds, App.Quit, TimerTrack);
    }

    private void OnOption(string path, string analyticsName, Action chosen) => OnTap(path, () =>
    {
        // The sound is asked for before the action runs, so a tap on the sound option still meets
        // the setting as it was before the tap.
        gameAnalyticsButton(analyticsName);
        OpenBtnSound();
        chosen();
    });

    private void InitDeveloperButtons()
    {
        // Read when the screen is set up, so a later change of isGameDebug neither shows nor hides
        // these buttons.
        Child("addCoins").Active = Global.isGameDebug;
        Child("deleteData").Active = Global.isGameDebug;
        OnTap("addCoins", () => Profile.ChangeGoldNum(DeveloperCoins, needSubmit: false));
        OnTap("deleteData", () =>
        {
            // Flips a flag in Global and shows its new value; nothing is deleted by the tap
            // itself.
            Global.isDeleteData = !Global.isDeleteData;
            Child<Text>("deleteData/des").Value = $"Delete: {Global.isDeleteData}";
        });
    }

    private void UpdateSoundBtn() => ShowSwitch(soundImage, Profile.CheckAudio() ? "sound_on" : "sound_off");

    private void UpdateMusicBtn() => ShowSwitch(musicImage, Profile.CheckMusic() ? "music_on" : "music_off");

    private void UpdateText()
    {
        SetText(mtTitle, TitleText);
        SetText(mtHelp, HelpText);
        SetText(mtControls, ControlsText);
        SetText(soundText, SoundText);
        SetText(musicText, MusicText);
        SetText(mtPrivacy, PrivacyText);
        if (LocalizationManager.m_Instance.CheckIsCN())
        {
            mtPrivacy.FontSize = ChinesePrivacyFontSize;
        }
    }

    private void SwitchSound()
    {
        // The profile is changed first and then read back, so the audio manager and the icon both
        // follow what the profile now holds. SwitchMusic keeps the same order.
        Profile.ChangeAudio();
        if (Profile.CheckAudio())
        {
            Audio.OpenAudio();
        }
        else
        {
            Audio.CloseSound();
        }

        UpdateSoundBtn();
    }

    private void SwitchMusic()
    {
        Profile.ChangeMusic();
        if (Profile.CheckMusic())
        {
            Audio.OpenMusic();
        }
        else
        {
            Audio.CloseMusic();
        }

        UpdateMusicBtn();
    }

    private void OpenPrivacyPage()
    {
        // A second tap ends here, before the sound, the timer and the page, so a quick double tap
        // opens the page once.
        if (lockForPrivacy)
        {
            return;
        }

        lockForPrivacy = true;
        OpenBtnSound();
        // Counted while the page is up, so that its button works again when the player closes it.
        TimeTaskManager.m_Instance.AddRealTimeTask(PrivacyRestSeconds, () => lockForPrivacy = false, TimerTrack);
        SDKManager.m_Instance.HideBanner();
        // The second argument tells the page about the region: "1" where GDPR applies and "0"
        // elsewhere.
        webViewTools.OpenPrivacyWeb(PageDefault, QZSDK.isGDPRRegion() ? "1" : "0", PageDefault, PageDefault);
    }

    private void Back()
    {
        OpenBtnSound();
        Close(isJumpAnimation: true, callback: () => ABUIManager.m_Instance.OpenUI<UGUI_Hall>(nameof(UGUI_Hall)));
    }
}
