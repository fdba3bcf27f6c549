using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>
/// Keeps Linux's sound library off the terminal while the sound device is opened. Where there is no device it prints a
/// line for every step of its set-up that failed; the speaker logs the one reason that matters instead.
/// </summary>
internal readonly unsafe struct AlsaQuiet : IDisposable
{
    private const string LibraryName = "libasound.so.2";
    private const string SetHandlerName = "snd_lib_error_set_handler";

    private static readonly delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int> SetHandler =
        FindSetHandler();

    private readonly bool _isQuiet;

    private AlsaQuiet(bool isQuiet) => _isQuiet = isQuiet;

    /// <summary>Silences the library until the result is disposed; without the library there is nothing to silence.</summary>
    public static AlsaQuiet Begin()
    {
        if (SetHandler is null)
        {
            return default;
        }

        SetHandler(&Ignore);
        return new AlsaQuiet(isQuiet: true);
    }

    /// <summary>Gives the library back its own handler, so that whatever it reports later is seen.</summary>
    public void Dispose()
    {
        if (_isQuiet)
        {
            SetHandler(null);
        }
    }

    private static delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int> FindSetHandler() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad(LibraryName, out var library) &&
        NativeLibrary.TryGetExport(library, SetHandlerName, out var export)
            ? (delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)export
            : null;

    // The library's handler also takes the message's arguments after the format; a handler that reads none of them may leave them.
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
