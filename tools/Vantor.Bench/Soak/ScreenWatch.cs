/*
 * Checks after each frame that the panels on show fit together and that a lobby at rest matches
 * the profile. CheckFrame keeps two running counts between calls: how long the screens have been
 * muddled, and how long the lobby has been free. Passing the first limit throws, while passing the
 * second starts CheckLobby, so short transitions are tolerated. It must be called once per frame
 * with that frame's seconds.
 */
namespace Vantor.Bench.Soak;

/// <summary>What must hold of the screens, once a change from one to another has had its time.</summary>
internal sealed class ScreenWatch
{
    private const int LongestOverlapFrames = 10;
    private const int LobbySettlingFrames = 5;
    private const float LobbySettlingSeconds = 0.5f;
    private const float Visible = 0.9f;

    private int _muddledFrames;
    private (int Frames, float Seconds) _freeFor;

    /// <summary>There is not just one full screen, or a popup lies over a screen that is not its own.</summary>
    private static bool IsMuddled =>
        OnScreen.Panels.Count(panel => panel is UGUI_Hall or UGUI_Set or UGUI_Control or UGUI_GameTu or UGUI_GameRun) != 1
        || OnScreen.Panels.Count(IsLobbyPopup) > (Hall.resource.Active ? 1 : 0)
        || (OnScreen.IsMatch && OnScreen.Panels.Any(panel => panel is not UGUI_GameRun));

    public void CheckFrame(float seconds)
    {
        // Under a device page the count is frozen: it neither grows nor starts afresh.
        if (!Cover.IsShown)
        {
            _muddledFrames = IsMuddled ? _muddledFrames + 1 : 0;
        }

        // Ten muddled frames in a row are allowed, and the eleventh throws.
        if (_muddledFrames > LongestOverlapFrames)
        {
            throw new SoakFailure("These screens do not belong together.");
        }

        // The buttons rightly fade while a finger holds the pages or they move.
        var isAtRest = OnScreen.IsFreeLobby && Pointer.TouchCount == 0
            && Hall.scrollOnCenter is { isMove: false, isFixing: false };
        _freeFor = isAtRest ? (_freeFor.Frames + 1, _freeFor.Seconds + seconds) : default;
        // Both limits are needed because frame times vary. At 0.2 s a frame, half a second is over
        // by the third frame, but the check waits for the sixth; at 1/144 s it waits for about 73
        // frames.
        if (_freeFor is { Frames: > LobbySettlingFrames, Seconds: > LobbySettlingSeconds })
        {
            CheckLobby();
        }
    }

    private static bool IsLobbyPopup(UIBase panel) =>
        panel is UGUI_Shop or UGUI_MissionDes or UGUI_MissionReward or UGUI_UnlockProp or UGUI_Rate or UGUI_MessageBox;

    private static void CheckLobby()
    {
        var page = Profile.GetDefaultScene();
        if (Hall.scrollOnCenter.CurIndex != page)
        {
            throw new SoakFailure($"The lobby shows page {Hall.scrollOnCenter.CurIndex}, but would play page {page}.");
        }

        // The shown number is not compared while the coins panel is up.
        if (!IsShown<UGUI_Coins>() && Hall.coins.Value != $"{Profile.GetGoldNum()}")
        {
            throw new SoakFailure($"The lobby shows {Hall.coins.Value} coins of {Profile.GetGoldNum()}.");
        }

        var isPlayable = page == UGUI_Hall.PropPage || Profile.CheckChapterIsUnlock(page);
        Expect("Play", isPlayable);
        Expect("lock", !isPlayable);
        Expect("changeScene/leftArrow", page > 0);
        Expect("changeScene/rightArrow", page < UGUI_Hall.PropPage);

        void Expect(string button, bool isVisible)
        {
            // A button that is missing, inactive or at an alpha of 0.9 or less counts as hidden.
            if (Hall.Child<Skeleton>(button) is { Owner.Active: true, Alpha: > Visible } != isVisible)
            {
                throw new SoakFailure($"On page {page} of the lobby, {button} should be {(isVisible ? "visible" : "hidden")}.");
            }
        }
    }
}
