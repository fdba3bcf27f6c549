namespace Vantor.Device;

// The notices about the game's saved files, which all point to the folder that holds them.
internal sealed partial class NativeSdk
{
    private static readonly string[] StorageNotices = ["savefull", "savedenied", "savefailed", "damaged"];

    private void AddStorageNotices() => On("shStNt", call =>
    {
        var notice = call.Text(0);
        if (StorageNotices.Contains(notice))
        {
            NoticePage.Show(notice, Path.GetFullPath(App.DataFolder));
        }
        else
        {
            Log.Warning($"The device has no notice \"{notice}\".");
        }
    });
}
