using System.Text;

namespace io;

/// <summary>Reads lines from a file under the data folder, or from a text. Closed, it behaves as at its end.</summary>
public sealed class CTextFileReader : IDisposable
{
    private StreamReader? mpReader;
    private FileInfo? mpInfo;
    private string mSzPathFile = "";

    public CTextFileReader()
    {
    }

    public CTextFileReader(string path, Encoding? encoding = null) => openFromFile(path, encoding);

    /// <summary>The position of the underlying stream, which runs ahead of the lines read.</summary>
    public long Position => mpReader?.BaseStream.Position ?? 0;

    public long FileSize => mpInfo?.Length ?? 0;

    public string PathFileName => mpInfo?.FullName ?? mSzPathFile;

    public static CTextFileReader create() => new();

    public static CTextFileReader createFromFile(string path, Encoding? encoding = null) => new(path, encoding);

    public static CTextFileReader createFromText(string text, Encoding? encoding = null, string pathName = "")
    {
        var reader = new CTextFileReader();
        reader.setPathFile(pathName);
        reader.openFromText(text, encoding);
        return reader;
    }

    /// <summary>Files are always read as UTF-8, whatever the encoding given.</summary>
    public bool openFromFile(string path, Encoding? encoding = null)
    {
        close();
        if (CUtilStr.isBadString(path))
        {
            return false;
        }

        try
        {
            var file = new FileInfo(CUtilStr.fMakeFullPathFileName(path));
            mpReader = file.OpenText();
            mpInfo = file;
            return true;
        }
        catch (Exception exception) when (exception is ArgumentException || exception.IsFileFailure())
        {
            return false;
        }
    }

    public bool openFromText(string text, Encoding? encoding = null)
    {
        close();
        encoding ??= Encoding.Default;
        mpReader = new StreamReader(new MemoryStream(encoding.GetBytes(text)), encoding);
        return true;
    }

    public void setPathFile(string pathName) => mSzPathFile = pathName;

    /// <summary>Gives the next line, or the empty text and false at the end.</summary>
    public bool readText(out string text)
    {
        var line = mpReader?.ReadLine();
        text = line ?? "";
        return line != null;
    }

    public void skipLine() => mpReader?.ReadLine();

    public bool isEof() => mpReader?.EndOfStream ?? true;

    public bool isValid() => mpReader != null;

    /// <summary>Goes on reading at a byte offset from the beginning.</summary>
    public void seekToBegin(long position = 0) => Seek(position, SeekOrigin.Begin);

    public void seekToEnd() => Seek(0, SeekOrigin.End);

    public void close()
    {
        mpReader?.Dispose();
        mpReader = null;
        mpInfo = null;
    }

    public void Dispose() => close();

    private void Seek(long offset, SeekOrigin origin)
    {
        mpReader?.BaseStream.Seek(offset, origin);
        mpReader?.DiscardBufferedData();
    }
}
