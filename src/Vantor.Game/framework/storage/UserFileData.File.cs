using System.Security.Cryptography;
using System.Text;

namespace GameFrameWork;

public sealed partial class UserFileData
{
    private const string fileName = "userdata.dat";
    private const string fileNameTmp = "userdataTmp.dat";
    private const string splitStr = "#";
    private const string endLine = "\r\n";
    private const string dataStartKey = "AAAAAAA";
    private const string dataStartKeyVal = "startData";
    private const string dataEndKey = "zzzzzzz";
    private const string dataEndKeyVal = "endData";
    private const string StartRecord = dataStartKey + splitStr + dataStartKeyVal;
    private const string EndRecord = dataEndKey + splitStr + dataEndKeyVal;

    private static readonly TimeSpan PassInterval = TimeSpan.FromMilliseconds(500);

    private readonly OrderedDictionary<string, string> AllFileData = new() { [dataStartKey] = dataStartKeyVal };
    private readonly Lock saveLock = new();
    private readonly byte[] Encryptkey = Encoding.UTF8.GetBytes(Settings.Text("ciphers.userFileKey"));
    private readonly string _folder = QZSDK.GetInternalPath();
    private readonly SaveThread _saveThread;
    private readonly WriteFailures _saveFailures;
    private bool threadSaveFlag;
    private bool _lastSaveFailed;

    private UserFileData()
    {
        Load();
        _saveFailures = new WriteFailures(filePath);
        _saveThread = new SaveThread("User file saves", PassInterval, ThreadSaveRun, Flush);
    }

    /// <summary>Scrambling is on unless the settings leave the key empty.</summary>
    private bool ifEncrypt => Encryptkey.Length > 0;

    private string filePath => $"{_folder}/{fileName}";

    private string filePathTmp => $"{_folder}/{fileNameTmp}";

    /// <summary>
    /// Deletes the file, any copy that a failed write left, its damaged copies and all preferences. Nothing is saved in this run.
    /// </summary>
    /// <returns>The paths of the files that could not be deleted.</returns>
    public List<string> DeleteFile()
    {
        _saveThread.Stop();
        Preferences.Clear();
        return [.. FileDeletion.DeleteEach([filePath, filePathTmp]), .. FileDeletion.DeleteCompanions(filePath)];
    }

    private static string SerializeToString(IEnumerable<KeyValuePair<string, string>> table)
    {
        var records = table.Where(entry => entry.Key != dataStartKey).Select(entry => entry.Key + splitStr + entry.Value);
        return string.Join(endLine, [StartRecord, .. records, EndRecord]);
    }

    private static string createMD5Hash(string text) => Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(text)));

    /// <exception cref="UnreadableFileException">The file is there but cannot be read; it is left as it is.</exception>
    private void Load()
    {
        if (SavedFile.ReadBytes(filePath) is not { } bytes)
        {
            Log.Info($"loadFileToStrinig : NO FIEL:{filePath}");
            return;
        }

        var text = Encoding.UTF8.GetString(Scramble(bytes));
        if (text.Contains(StartRecord) && text.Contains(EndRecord))
        {
            ReadRecords(text);
        }
        else if (bytes.Length > 0)
        {
            // Without its markers nothing in the file can be trusted, and the next save would go over it for good.
            var path = filePath;
            PlayerFiles.Change(() => SetAside(path));
        }
    }

    private static void SetAside(string path)
    {
        try
        {
            Log.Warning($"{path} is damaged, and is kept as {DamagedCopy.SetAside(path)}; its values start afresh.");
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error($"Could not set {path} aside: {exception.Message}");
        }
    }

    private void ReadRecords(string text)
    {
        foreach (var line in text.Replace(endLine + EndRecord, "").Split(endLine, StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Split(splitStr, StringSplitOptions.RemoveEmptyEntries) is [var key, var value, ..])
            {
                AllFileData.TryAdd(key, value);
            }
            else
            {
                Log.Warning("parseKeyAndValue key or value null");
            }
        }
    }

    private void ThreadSaveRun()
    {
        KeyValuePair<string, string>[] copy;
        lock (saveLock)
        {
            // While the start may still be turned away, the changes stay in the table and wait for a later pass. A save that
            // failed is tried again at every pass, for the table may not change again before the disk has room.
            if (!(threadSaveFlag || _lastSaveFailed) || PlayerFiles.AreHeld)
            {
                return;
            }

            threadSaveFlag = false;
            copy = [.. AllFileData];
        }

        try
        {
            SaveFileData(SerializeToString(copy));
            _lastSaveFailed = false;
            _saveFailures.Succeeded();
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            _lastSaveFailed = true;
            _saveFailures.Failed(Log.Error, $"Could not save {filePath}: {exception.Message}");
        }
    }

    private void Flush() => ThreadSaveRun();

    /// <summary>The old file is replaced only by one that is on disk and reads back as it was written.</summary>
    private void SaveFileData(string text)
    {
        DataFolderGuard.Ensure();
        var plain = Encoding.UTF8.GetBytes(text);
        using (var stream = File.Create(filePathTmp))
        {
            stream.Write(Scramble(plain));
            stream.Flush(flushToDisk: true);
        }

        if (createMD5Hash(ReadText(filePathTmp)) != createMD5Hash(text))
        {
            throw new IOException("The temporary file does not hold what was written to it.");
        }

        File.Move(filePathTmp, filePath, overwrite: true);
    }

    private string ReadText(string path) => Encoding.UTF8.GetString(Scramble(File.ReadAllBytes(path)));

    /// <summary>Its own inverse.</summary>
    private byte[] Scramble(byte[] bytes) =>
        ifEncrypt ? [.. bytes.Select((value, i) => (byte)(value ^ Encryptkey[i % Encryptkey.Length]))] : bytes;
}
