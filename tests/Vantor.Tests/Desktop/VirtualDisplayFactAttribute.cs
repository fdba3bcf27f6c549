namespace Vantor.Tests.Desktop;

/// <summary>
/// A test that runs the game on a <see cref="VirtualDisplay"/>. Where no Xvfb is installed it is skipped, and says why,
/// unless <see cref="RequiredVariable"/> is set: then the missing server fails it, so that CI always runs it.
/// </summary>
public sealed class VirtualDisplayFactAttribute : FactAttribute
{
    public const string RequiredVariable = "VANTOR_REQUIRE_XVFB";

    public VirtualDisplayFactAttribute() => Skip = SkipReason();

    /// <summary>Why a test on a virtual display cannot run here, or null where it must run.</summary>
    /// <param name="findsWindows">Whether the test also looks for windows on the display, with the window tool.</param>
    internal static string? SkipReason(bool findsWindows = false) =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable(RequiredVariable)) switch
        {
            true when !VirtualDisplay.IsInstalled => NotInstalled(VirtualDisplay.Server),
            true when findsWindows && !VirtualDisplay.HasWindowTool => NotInstalled(VirtualDisplay.WindowTool),
            _ => null,
        };

    private static string NotInstalled(string program) =>
        $"{program} is not installed; with {RequiredVariable} set, that fails this test.";
}
