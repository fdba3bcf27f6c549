/*
 * Wraps one open stream for text output, with mpWriter and mpInfo set and cleared together.
 * openFromFile either rewinds the file already held or has Open replace it, and the write methods
 * then go to whatever is open. A file that cannot be opened is reported by the return value; the
 * constructor that takes a path discards it, but PathFileName is then empty.
 */
using System.Globalization;
using System.Text;

namespace io;

/// <summary>Writes lines to a file under the data folder, flushing each at once. Closed, it writes nothing.</summary>
public sealed class CTextFileWriter : IDisposable
{
    private StreamWriter? mpWriter;
    private FileInfo? mpInfo;

    public CTextFileWriter()
    {
    }

    public CTextFileWriter(string path, bool bAppend, Encoding? encoding = null) => openFromFile(path, bAppend, encoding);

    public string PathFileName => mpInfo?.FullName ?? "";

    public long FileSize => mpWriter?.BaseStream.Length ?? 0;

    public static CTextFileWriter create() => new();

    public static CTextFileWriter createFromFile(string path, bool bAppend, Encoding? encoding = null) =>
        new(path, bAppend, encoding);

    /// <summary>Opening the file that is already open rewinds it.</summary>
    public bool openFromFile(string path, bool bAppend, Encoding? encoding = null)
    {
        // A bad path is refused before the current file is touched, so that one stays open; a
        // failure further down closes it.
        if (CUtilStr.isBadString(path))
        {
            return false;
        }

        try
        {
            var file = new FileInfo(CUtilStr.fMakeFullPathFileName(path));
            if (mpWriter != null && file.FullName == PathFileName)
            {
                // Here bAppend and encoding are ignored and the length stays: appending AB over
                // 12345 leaves AB345.
                mpWriter.BaseStream.Position = 0;
            }
            else
            {
                Open(file, bAppend, encoding ?? Encoding.Default);
            }

            return true;
        }
        catch (Exception exception) when (exception is ArgumentException || exception.IsFileFailure())
        {
            close();
            return false;
        }
    }

    public void appendText(string text) => mpWriter?.Write(text);

    public void writeText(string text) => mpWriter?.WriteLine(text);

    /// <summary>
    /// A lone text binds to the other overload, so braces in it stay literal.
    /// </summary>
    public void writeText(string format, params object[] arguments) =>
        writeText(string.Format(CultureInfo.InvariantCulture, format, arguments));

    public void close()
    {
        mpWriter?.Dispose();
        mpWriter = null;
        mpInfo = null;
    }

    public void Dispose() => close();

    private void Open(FileInfo file, bool append, Encoding encoding)
    {
        close();

        // Not FileMode.Append, which forbids rewinding.
        var stream = file.Open(append ? FileMode.OpenOrCreate : FileMode.Create, FileAccess.Write, FileShare.Read);
        // OpenOrCreate starts at byte 0, so without this step appending would overwrite the old
        // text; after Create the file is empty and nothing moves.
        stream.Seek(0, SeekOrigin.End);
        mpWriter = new StreamWriter(stream, encoding) { AutoFlush = true };
        mpInfo = file;
    }
}
