using System.ComponentModel;
using System.Diagnostics;

namespace Vantor.Tests.Framework;

/// <summary>
/// A folder on a small disk of its own, which a test can fill. The disk is a memory file system that a child process
/// mounts in a namespace of its own, where the user may mount without further rights; the test reaches it through that
/// process's view of the files, and it goes when the process ends.
/// </summary>
internal sealed class SmallDisk : IDisposable
{
    private const int Chunk = 1024;

    private readonly Process _holder;
    private readonly string _mountPoint = Directory.CreateTempSubdirectory("vantor-disk-").FullName;

    /// <param name="kilobytes">Its size; the system counts it in pages of 4 KB.</param>
    public SmallDisk(int kilobytes)
    {
        _holder = Process.Start(Command(kilobytes, _mountPoint))!;
        if (_holder.StandardOutput.ReadLine() != "mounted")
        {
            var errors = _holder.StandardError.ReadToEnd();
            Dispose();
            throw new InvalidOperationException($"The small disk could not be mounted: {errors}");
        }

        Path = $"/proc/{_holder.Id}/root{_mountPoint}";
    }

    /// <summary>Why no small disk can be made here, or null.</summary>
    public static string? Unavailable => Probe.Value;

    public string Path { get; }

    private static Lazy<string?> Probe { get; } = new(() =>
    {
        try
        {
            using var disk = new SmallDisk(16);
            return null;
        }
        catch (Exception failure) when (failure is InvalidOperationException or Win32Exception)
        {
            return failure.Message;
        }
    });

    /// <summary>
    /// Fills the disk that holds the folder up to its last page. A file may still grow into what is left of its own last
    /// page. Static, so that a test's isolated run needs only the folder's path.
    /// </summary>
    public static void Fill(string folder)
    {
        using var filler = new FileStream(Filler(folder), FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        var chunk = new byte[Chunk];
        try
        {
            while (true)
            {
                filler.Write(chunk);
            }
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public static void Free(string folder) => File.Delete(Filler(folder));

    public void Dispose()
    {
        // The holder waits for its input to end, and takes the disk with it.
        _holder.StandardInput.Close();
        if (!_holder.WaitForExit(TimeSpan.FromSeconds(5)))
        {
            _holder.Kill();
        }

        _holder.Dispose();
        Directory.Delete(_mountPoint);
    }

    private static string Filler(string folder) => System.IO.Path.Combine(folder, "filler");

    private static ProcessStartInfo Command(int kilobytes, string mountPoint) => new(
        "unshare",
        ["--user", "--map-root-user", "--mount", "sh", "-c",
            "mount -t tmpfs -o size=\"$0\"k tmpfs \"$1\" && echo mounted && exec cat >/dev/null",
            kilobytes.ToString(System.Globalization.CultureInfo.InvariantCulture), mountPoint])
    {
        RedirectStandardInput = true,
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    };
}
