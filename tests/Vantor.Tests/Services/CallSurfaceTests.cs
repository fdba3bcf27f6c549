/*
 * Tests the static QZSDK calls and the messages that come back from the device. Calls go out
 * through a native bridge, where the simulated device or a class registered by the test answers
 * them. Messages arrive as a handler name with a text, which the callback helper splits, parses
 * and hands to its delegates. The tests read the outcome from the log, the opened addresses and
 * the values delivered.
 */
using System.Reflection;
using VELORIN.QZSDKFramework;

namespace Vantor.Tests.Services;

public class CallSurfaceTests
{
    [Fact]
    public void The_device_answers_every_operation_and_no_unknown_name() => Isolated.Run(() =>
    {
        using var game = ServiceRun.DeviceOnly();
        // Reflection finds the operations, so a newly added public static one is covered without a
        // change here.
        foreach (var operation in typeof(QZSDK).GetMethods(BindingFlags.Public | BindingFlags.Static))
        {
            operation.Invoke(null, [.. operation.GetParameters().Select(parameter => Sample(parameter.ParameterType))]);
        }

        Assert.DoesNotContain(game.LogEntries, entry => entry.Level == LogLevel.Error);
        Assert.Throws<NativeCallException>(() => QZSDK.getAndroidJavaClass().Call("noSuchMethod"));
        Assert.Equal(game.DataFolder, QZSDK.GetInternalPath());
        Assert.Equal(0, SDKManager.m_Instance.GetBannerHeightInUI());
        Assert.Equal(game.Time.Now.ToUnixTimeSeconds(), QZSDK.getRealNetUTCTimeSec());

        // Knows int and string and takes any other parameter for a string array. An operation with
        // a parameter of another type would make Invoke throw.
        static object Sample(Type type) => type == typeof(int) ? 1 : type == typeof(string) ? "1" : new[] { "1" };
    });

    [Fact]
    public void Compares_versions_and_survives_an_SDK_without_callbacks() => Isolated.Run(() =>
    {
        using var game = ServiceRun.DeviceOnly();
        var sdk = new VersionOnlySdk();
        // From here on the calls reach a class that knows its version and nothing else.
        NativeBridge.Register("com.pxlu.sdk.base.QZSDK", sdk);
        (string, bool)[] cases = [("2.8.7.1", true), ("v2.8", true), ("2.10", true), ("2.8.6.9", false), ("2.x.7", false)];
        foreach (var (version, expected) in cases)
        {
            sdk.Version = version;
            Assert.Equal(expected, QZSDK.isQZSDKVersionUpperEqual("v2.8.7.0"));
        }

        // The five comparisons leave a single log line, which ends with the requested version
        // without its v.
        Assert.EndsWith("[isQZSDKVersionUpperEqual]:2.8.7.0", Assert.Single(game.LogLines));
        // The class throws for this method, and the call must turn that into a log line instead of
        // passing the exception on.
        QZSDK.setRewardVedioCallBack("receiver", "finished", "failed");
        Assert.StartsWith("Error when DunmarrowIAPSDK.subscribeMoxelCallBackFunctions:", game.LogLines[^1]);
    });

    [Fact]
    public void Mail_text_cannot_add_parameters() => Isolated.Run(() =>
    {
        using var game = ServiceRun.DeviceOnly();
        // The arguments are body, address and subject. In the body & becomes %26 and = becomes
        // %3D, so "cc" stays text and does not become a field of its own.
        QZSDK.emailTo("you&cc=me", "help@example.com", "Hello there");
        Assert.Equal(["mailto:help@example.com?subject=Hello%20there&body=you%26cc%3Dme"], game.OpenedAddresses);
    });

    [Fact]
    public void Malformed_messages_are_logged_and_still_delivered() => Isolated.Run(() =>
    {
        using var game = ServiceRun.DeviceOnly();
        var receiver = QZSDKCallBackHelper.GetInstance();
        game.Step(2);
        var received = "";
        receiver.delGDPR = (show, privacy, vendor) => received = $"{show}|{privacy}|{vendor}";
        receiver.delRankJoin = (code, data) => received = $"{code}|{data}";
        receiver.delFirebaseIsNeedDownloadFile = answer => received = $"{answer}";
        receiver.delFullScreenAdShow = () => received = "shown";

        (string Handler, string Text, string Expected, bool IsMalformed)[] cases =
        [
            ("SetGDPRCallBack", "1#p#v#more", "1|p|v", false),
            ("SetGDPRCallBack", "1#p", "1|p|", false),
            ("SetGDPRCallBack", "", "0||", false),
            ("SetGDPRCallBack", "yes#p#v", "0|p|v", true),
            ("OnActiveRankJoinCallBack", "5#{}", "5|{}", false),
            ("OnActiveRankJoinCallBack", "99999999999", "0|", true),
            ("OnFirebaeIsNeedDownloadFileCallBack", " 7 ", "7", false),
            ("OnFirebaeIsNeedDownloadFileCallBack", "7.0", "0", true),
            ("OnBigAdStartCallBack", "#ignored#", "shown", false),
        ];
        foreach (var (handler, text, expected, isMalformed) in cases)
        {
            game.Receive(handler, text);
            // The variable keeps its value between cases, but neighbouring rows expect different
            // texts, so a delegate that is not called is noticed.
            Assert.Equal(expected, received);
            Assert.Equal(isMalformed, game.LogLines.Contains($"-----{handler}-----Invalid params :{text}"));
        }
    });

    private sealed class VersionOnlySdk : INativeClass
    {
        public string Version { get; set; } = "";

        /// <summary>
        /// Throws for each method but the version query, like a device whose SDK lacks them.
        /// </summary>
        public object? Invoke(string method, object?[] arguments) =>
            method == "getSDKVersion" ? Version : throw new NativeCallException(method);
    }
}
