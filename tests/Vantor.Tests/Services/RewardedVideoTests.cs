/*
 * Checks what the game does with the outcome of a rewarded clip, for the coin, revive and prop
 * offers and for the callbacks beneath them. The offer tests share PlayClip, which taps the
 * offer's button and watches or leaves the clip, and AssertCounted, which compares the player's
 * counters and the logged events. One test feeds false finish reports to the receiver, and another
 * swaps the native SDK for one whose token check fails. In both, nothing may be earned.
 */
using System.Reflection;
using VELORIN.QZSDKFramework;

namespace Vantor.Tests.Services;

public class RewardedVideoTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_coin_offer_pays_only_for_a_watched_clip(bool watched) => Isolated.Run(() =>
    {
        using var game = InLobby();
        var before = PlayerData.m_Instance.GetGoldNum();
        UGUI_Award.Open(AwardOrigin.LobbyVideo);

        PlayClip(game, "UGUI_Award/board/page1/video", watched);

        // The balance is compared with its value from before the offer, so the test does not
        // depend on what a new player owns.
        Assert.Equal(before + (watched ? Global.m_Instance.videoAward : 0), PlayerData.m_Instance.GetGoldNum());
        AssertCounted(game, "MainMenu", counter: 1, watched);
        if (!watched)
        {
            // After a clip that was left early the panel must be free again, or the player could
            // neither retry nor close it.
            Assert.False(ABUIManager.m_Instance.RequireUI<UGUI_Award>().CheckIsLock());
        }
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_revive_offer_outlasts_its_clip(bool watched) => Isolated.Run(() =>
    {
        using var game = InLobby();
        game.Tap("UGUI_Hall/Play");
        game.WaitUntil(() => RZManager.m_Instance.IsGaming);
        game.Wait(1);
        var hero = RZManager.m_Instance.GetMyPlayer()!;

        // With this much land the offer is certain.
        RZManager.m_Instance.ChangeAllGrid(E_RZGrid_State.Belong, hero.Id);
        game.Step(2);
        hero.Over(isPlayerAudio: true);
        game.WaitUntil(() => IsShown(nameof(UGUI_Undead)));

        // With the clip, this is well past the offer's five seconds.
        game.Wait(3);
        PlayClip(game, "UGUI_Undead/board/video", watched);

        // The two outcomes end differently: with the reward the hero gets up again, and without it
        // the end panel appears while the hero stays down.
        game.WaitUntil(() => watched ? !hero.IsDown : IsShown(nameof(UGUI_End)));
        Assert.Equal(!watched, hero.IsDown);
        AssertCounted(game, "Revival", counter: 4, watched);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_prop_offer_starts_a_match_only_for_a_watched_clip(bool watched) => Isolated.Run(() =>
    {
        using var game = InLobby();
        var offer = ABUIManager.m_Instance.OpenUI<UGUI_UnlockProp>(nameof(UGUI_UnlockProp))!;

        PlayClip(game, "UGUI_UnlockProp/board/page1/tempLock", watched);

        Assert.Equal(watched, PlayerData.m_Instance.CheckIsTempUnlockProp());
        // Without the reward no match begins, so the test waits for the panel to be unlocked
        // instead.
        game.WaitUntil(() => watched ? RZManager.m_Instance.IsGaming : !offer.CheckIsLock());
        AssertCounted(game, "Prop", counter: 5, watched);
    });

    [Fact]
    public void A_made_up_or_repeated_finish_report_earns_nothing() => Isolated.Run(() =>
    {
        const string Finished = nameof(QZSDKCallBackHelper.OnRewardedVideoFinishCallBack);
        using var game = ServiceRun.DeviceOnly();
        List<string> earned = [], refused = [];
        var receiver = QZSDKCallBackHelper.GetInstance();
        // The receiver's two callbacks are replaced by lists, so every token is recorded under the
        // outcome it was given.
        receiver.delRewardVideoShouldEarnReward = earned.Add;
        receiver.delRewardVideoNotEarnReward = refused.Add;
        // No clip can be shown before the group is set up, and one can right after.
        Assert.Equal(0, QZSDK.isCanShowRewardVideoGroup());
        QZSDK.initRewardVideoGroup(["unit"], 1);
        Assert.Equal(1, QZSDK.isCanShowRewardVideoGroup());

        QZSDK.showRewardVideoGroup();
        // Six seconds are enough for the clip to run to its end, so its token is reported as
        // earned. The second clip is left with Escape, and its token is reported as refused.
        game.Wait(6);
        var token = Assert.Single(earned);
        QZSDK.showRewardVideoGroup();
        game.Press(Key.Escape);
        game.Wait(1);
        var abandoned = Assert.Single(refused);

        // The four reports are a token that was already paid, the token of a clip that was left,
        // an invented one and an empty one.
        foreach (var forged in (string[])[token, abandoned, "made up", ""])
        {
            game.Receive(Finished, forged);
        }

        Assert.Equal([token], earned);
        // The first entry is the real refusal. The other four follow in the order they were sent,
        // so a false report is answered as a refusal and not dropped in silence.
        Assert.Equal([abandoned, token, abandoned, "made up", ""], refused);
    });

    [Fact]
    public void A_token_check_that_fails_is_a_clip_not_watched() => Isolated.Run(() =>
    {
        // The failing SDK has to be in place before the scene starts, so it is installed through
        // BeforeScene.
        using var game = InLobby(options: new() { BeforeScene = TokenCheckDown.Install });
        var before = PlayerData.m_Instance.GetGoldNum();
        UGUI_Award.Open(AwardOrigin.LobbyVideo);

        PlayClip(game, "UGUI_Award/board/page1/video", toTheEnd: true);

        // The clip was watched to its end, but without a confirmed token it must be treated like
        // one that was left: no coins, a free panel and no counted video.
        Assert.Equal(before, PlayerData.m_Instance.GetGoldNum());
        Assert.False(ABUIManager.m_Instance.RequireUI<UGUI_Award>().CheckIsLock());
        AssertCounted(game, "MainMenu", counter: 1, watched: false);
        Assert.Contains(game.LogLines, line => line.EndsWith("Reward check failed :" + TokenCheckDown.Failure));
    });

    private static bool IsShown(string panel) => ABUIManager.m_Instance.CheckIsActive(panel);

    private static void PlayClip(GameRun game, string button, bool toTheEnd)
    {
        game.Wait(0.5f);
        game.Tap(button);
        game.Step();
        // Read once the clip is up, to show below that the game's own time stands still while the
        // clip runs.
        var gameTime = SDKManager.EmbraceLogTime;
        game.Wait(4);
        // After four seconds the countdown still shows 1, so the clip is not over and leaving it
        // now is leaving it early.
        Assert.Equal("1", ServiceRun.PageText("countdown/seconds"));
        Assert.Equal(gameTime, SDKManager.EmbraceLogTime);
        if (!toTheEnd)
        {
            game.Tap(CoverPage.Child("close"));
        }

        game.WaitUntil(() => !Cover.IsShown, seconds: 2);
        // The cover goes first. A few more steps let the result reach the game before the caller
        // checks it.
        game.Step(3);
    }

    private static void AssertCounted(GameRun game, string location, int counter, bool watched)
    {
        // Slot 0 counts all watched clips and the slot named by counter those of one offer. A
        // watched revive clip gives 1, 0, 0, 0, 1, 0, and comparing the whole array also catches a
        // count in the wrong slot.
        var expected = new int[6];
        expected[0] = expected[counter] = watched ? 1 : 0;
        Assert.Equal(expected, PlayerData.m_Instance.VideoCount);
        // This event is expected once whether or not the clip was watched, while gga_video below
        // appears only for a watched one. The key "localtion" must be spelled as the game writes
        // it.
        Assert.Equal(location, (string?)Assert.Single(game.Events("gga_video_should"))["localtion"]);
        Assert.Equal(watched ? [location] : [], game.Events("gga_video").Select(data => (string?)data["localtion"]));
    }

    /// <summary>The device's native SDK, but for a token check that cannot be reached.</summary>
    private sealed class TokenCheckDown(INativeClass device) : INativeClass
    {
        public const string Failure = "The token service is down.";
        private const string ClassName = "com.pxlu.sdk.base.QZSDK";

        public static void Install()
        {
            // The present SDK object sits in a private field, so it is fetched by reflection and
            // wrapped. The wrapper is then registered under the same class name and takes its
            // place. Renaming the field _target would break this.
            var field = typeof(NativeClass).GetField("_target", BindingFlags.Instance | BindingFlags.NonPublic)!;
            NativeBridge.Register(ClassName, new TokenCheckDown((INativeClass)field.GetValue(NativeBridge.Find(ClassName))!));
        }

        /// <summary>
        /// Only the token check throws. All other calls go on to the wrapped object, so the clip
        /// itself plays as usual.
        /// </summary>
        public object? Invoke(string method, object?[] arguments) =>
            method == "rdRwTk" ? throw new NativeCallException(Failure) : device.Invoke(method, arguments);
    }
}
