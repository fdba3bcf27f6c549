namespace Vantor.Game.Services;

/// <summary>The bridge to the native crash-report class: breadcrumbs and one measured moment.</summary>
public static class EmbraceTool
{
    private const string ClassName = "MyTool.EmbraceCustom";

    private static NativeClass? _native;

    public static NativeClass Init() => _native ??= NativeBridge.Find(ClassName);

    public static void AddBread(string text) => Init().Call("addBread", text);

    public static void startMoment() => Init().Call("startMoment");

    public static void endMoment() => Init().Call("endMoment");
}
