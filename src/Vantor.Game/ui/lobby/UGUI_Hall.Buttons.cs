/*
 * Wires the lobby's bottom row and mission button to what each tap does. InitButtons registers the
 * handlers and finds the objects that go with them. Settings and controls close the lobby and open
 * their panel from the close callback, while the mission button leaves the lobby open and locks it
 * beneath a popup.
 */
using System.Globalization;

namespace Vantor.Game.UI;

// The bottom row and the mission button.
public sealed partial class UGUI_Hall
{
    private const int LastMissionIndex = 124;

    private Skeleton missionPart = null!;

    private void InitButtons()
    {
        OnTap("bottom/grid/set", OpenSettings);
        OnTap("bottom/grid/ctrl", () => OpenControls());
        OnTap("bottom/grid/rate", () =>
        {
            gameAnalyticsButton("Rate");
            Sdk.ShowRate();
        });
        OnTap("bottom/grid/mail", () =>
        {
            AcknowledgeTap("Email");
            Sdk.ShowEmail();
        });
        OnTap("bottom/grid/leaderboard", () =>
        {
            AcknowledgeTap("LeaderBoard");
            Sdk.ShowGameCenter();
        });
        OnTap("mission", () =>
        {
            AcknowledgeTap("Mission");
            OpenPopup<UGUI_MissionDes>();
        });

        mCtrlRedPoint = Child("bottom/grid/ctrl/point");
        missionPart = Child<Skeleton>("mission");
        missionPart.Skin = LanguageSkin;
        missionPart.Reset();
        InitMissionPicker();
    }

    /// <summary>A developer's field that makes the mission typed into it the current one.</summary>
    private void InitMissionPicker()
    {
        var picker = Child<InputField>("mission/mt");
        picker.Owner.Active = Global.isGameDebug;
        picker.Changed += () =>
        {
            // Text that does not parse, such as an empty field, or a number out of range is
            // ignored and the current mission stays: 124 is taken, 125 is not.
            if (int.TryParse(picker.Value, CultureInfo.InvariantCulture, out var index) && index is >= 0 and <= LastMissionIndex)
            {
                MissionManager.m_Instance.SetCurMission(index);
            }
        };
    }

    private void OpenSettings()
    {
        AcknowledgeTap("Setting");
        Close(isJumpAnimation: true, callback: () => Panels.OpenUI<UGUI_Set>(nameof(UGUI_Set), isJumpEnter: true));
    }

    /// <summary>
    /// afterClose runs from the close callback, just before the controls panel opens. The guide
    /// passes CloseGuide here, so its sheet stays up and its lock holds until then.
    /// </summary>
    private void OpenControls(Action? afterClose = null)
    {
        AcknowledgeTap("Controls");
        Close(isJumpAnimation: true, callback: () =>
        {
            afterClose?.Invoke();
            Panels.OpenUI<UGUI_Control>(nameof(UGUI_Control), isJumpEnter: true, paras: [UGUI_Control.FromLobby]);
        });
    }

    private void AcknowledgeTap(string buttonName)
    {
        gameAnalyticsButton(buttonName);
        OpenBtnSound();
    }

    /// <summary>Locks the lobby and opens a panel over it, which unlocks the lobby when it closes.</summary>
    private void OpenPopup<T>(params object[] paras)
        where T : UIBase, new()
    {
        // The lock comes first, so the lobby is already locked when the panel starts to open.
        Lock();
        Panels.OpenUI<T>(typeof(T).Name, paras: paras);
    }
}
