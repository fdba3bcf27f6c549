using System.Text.Json;

namespace Vantor.Device;

/// <summary>All that the device keeps in the data folder: the journal, the best scores, the consent answer and an id.</summary>
internal sealed class DeviceData
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
    };

    private const string FileName = "device.json";

    private readonly string _path;
    private readonly WriteFailures _saveFailures;
    private DeviceState _state = new();
    private bool _isCleared;

    /// <exception cref="UnreadableFileException">The file is there but cannot be read; it is left as it is.</exception>
    public DeviceData(string folder)
    {
        Journal = new Journal(Path.Combine(folder, "analytics.jsonl"));
        SharePicture = Path.Combine(folder, "share.png");
        _path = Path.Combine(folder, FileName);
        _saveFailures = new WriteFailures(_path);
        if (SavedFile.ReadBytes(_path) is { } bytes)
        {
            Load(bytes);
        }
    }

    public Journal Journal { get; }

    /// <summary>Where the game saves the picture that it shares. It shows the player's name, so it goes with the rest.</summary>
    public string SharePicture { get; }

    /// <summary>The best score for each leaderboard id.</summary>
    public IReadOnlyDictionary<string, int> BestScores => _state.BestScores;

    /// <summary>The analytics id of this install, made when first asked for.</summary>
    public string InstallId
    {
        get => _state.InstallId ?? (InstallId = Guid.NewGuid().ToString("N"));
        set => Save(_state with { InstallId = value });
    }

    public bool ConsentAccepted
    {
        get => _state.ConsentAccepted;
        set => Save(_state with { ConsentAccepted = value });
    }

    public void SubmitScore(string leaderboard, int score)
    {
        if (_isCleared || (BestScores.TryGetValue(leaderboard, out var best) && best >= score))
        {
            return;
        }

        _state.BestScores[leaderboard] = score;
        Save(_state);
    }

    /// <summary>The files that the last <see cref="Clear"/> had to leave, and that may still hold the player's data.</summary>
    public IReadOnlyList<string> LeftByClear { get; private set; } = [];

    /// <summary>
    /// Forgets all but the id, which the game replaces itself. The game still reports on its way out, so no more
    /// scores or events are taken in this run.
    /// </summary>
    public void Clear()
    {
        _isCleared = true;
        WriteRetries.Forget(this);
        List<string> left = [.. Journal.Erase(), .. FileDeletion.DeleteEach([SharePicture]), .. FileDeletion.DeleteCompanions(_path)];
        if (!Save(new DeviceState { InstallId = _state.InstallId }) && Path.Exists(_path))
        {
            left.Add(_path);
        }

        LeftByClear = left;
    }

    private void Load(byte[] bytes)
    {
        (_state, var isDamaged) = DeviceFileReader.Read(FileName, bytes);
        if (!isDamaged)
        {
            return;
        }

        // Saved at once, the file is whole again, and the next start does not make a second copy of the same damage.
        var text = JsonSerializer.Serialize(_state, Format);
        PlayerFiles.Change(() => DataFile.Try(_path, () =>
        {
            var copy = DamagedCopy.Keep(_path);
            Log.Warning($"{_path} could not be read whole, and is kept as {copy}; what could be read of it stays.");
            AtomicFile.Write(_path, text);
        }));
    }

    /// <returns>Whether the file now holds the state; before the start goes on, the write waits and counts as made.</returns>
    private bool Save(DeviceState state)
    {
        _state = state;
        var text = JsonSerializer.Serialize(state, Format);
        var saved = true;
        PlayerFiles.Change(() =>
        {
            saved = DataFile.Write(_path, _saveFailures, () =>
            {
                // After a deletion the folder may have gone with the rest, and is not made again for an id.
                if (!_isCleared)
                {
                    DataFolderGuard.Ensure();
                }

                AtomicFile.Write(_path, text);
            });
            if (!saved && !_isCleared)
            {
                // The scores change seldom, so the file is written again on its own, with the state as it is by then.
                WriteRetries.Ask(this, () => Save(_state));
            }
        });
        return saved;
    }
}
