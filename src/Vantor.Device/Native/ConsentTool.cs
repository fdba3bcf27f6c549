namespace Vantor.Device;

/// <summary>The native consent tool, whose consent string is a setting.</summary>
internal sealed class ConsentTool : MethodTable
{
    public ConsentTool() => Answer("getTcfString", _ => Settings.Text("consent.tcfString"));
}
