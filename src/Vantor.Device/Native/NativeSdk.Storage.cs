namespace Vantor.Device;

// The notices about the game's saved files, which all point to the folder that holds them.
internal sealed partial class NativeSdk
{
    private static readonly string[] StorageNotices = ["savefull", "savedenied", "savefailed", "damaged", "deletefailed"];

    // A second text, when given, names the files in question, under the folder that holds them.
    private void AddStorageNotices() => On("shStNt", call =>
    {
        var notice = call.Text(0);
        var folder = Path.GetFullPath(App.DataFolder);
        if (StorageNotices.Contains(notice))
        {
            NoticePage.Show(notice, call.Values.Length > 1 ? $"{folder}\n{call.Text(1)}" : folder);
        }
        else
        {
            Log.Warning($"The device has no notice \"{notice}\".");
        }
    });
}
