namespace Vantor.Device;

/// <summary>The native crash-report class, which notes breadcrumbs and moments in the journal.</summary>
internal sealed class CrashReporter : MethodTable
{
    public CrashReporter(Journal journal)
    {
        On("addBread", call => journal.Add("crash", "breadcrumb", call.Text(0)));
        On("startMoment", _ => journal.Add("crash", "moment started"));
        On("endMoment", _ => journal.Add("crash", "moment ended"));
    }
}
