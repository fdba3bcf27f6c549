/*
 * Takes one seed through a whole trial: it picks a kind of damage and the files to suffer it,
 * writes the set to a temporary folder, and starts the game there. Reaching the lobby is demanded
 * of every trial. Where one good copy of the profile was left, the loaded profile must also equal
 * the sample's.
 */
using System.Text.Json;

namespace Vantor.Bench.Soak;

/// <summary>Starts the game on damaged files, and goes on to the lobby; on values out of range, on through a match.</summary>
internal static class DamageTrial
{
    /// <summary>
    /// Made by the first trial and shared by later ones, so its files must stay unchanged; the
    /// spoilers return new arrays.
    /// </summary>
    private static readonly Lazy<SampleFiles> Sample = new(SampleFiles.Make);

    /// <summary>
    /// The order counts: Run lets a match follow when seed % 3 is 0, which must remain the entry
    /// for values out of range. Seed 7 gives 1, cut short, and stops at the lobby.
    /// </summary>
    private static readonly (string Name, Func<byte[], Random, byte[]> Spoil)[] Ways =
    [
        ("values out of range", Damage.PutOutOfRange), ("cut short", Damage.CutShort), ("bytes changed", Damage.ChangeBytes),
    ];

    public static void Run(int seed, Tally tally)
    {
        var random = new Random(seed);
        var sample = Sample.Value;
        var (way, spoil) = Ways[seed % Ways.Length];
        // The profile alone is listed twice to make it the likelier victim. A random pick may name
        // the profile again, which changes nothing, as the list is only searched.
        var victims = random.Pick<string[]>(
        [
            [RichProfile.FileName], [RichProfile.FileName], [RichProfile.FileName, random.Pick([.. sample.Files.Keys])],
            [RichProfile.FileName, RichProfile.BackupName], [random.Pick([.. sample.Files.Keys])], [.. sample.Files.Keys],
        ]);

        using var data = new TempFolder();
        // The user file is unscrambled, spoilt and scrambled again, so that the damage reaches its
        // contents and not just the outer layer.
        var files = sample.Files.ToDictionary(file => file.Key, file =>
            !victims.Contains(file.Key) ? file.Value
            : file.Key == SampleFiles.UserFile ? sample.Scramble(spoil(sample.Scramble(file.Value), random))
            : spoil(file.Value, random));
        foreach (var (name, bytes) in files)
        {
            File.WriteAllBytes(Path.Combine(data.Path, name), bytes);
        }

        tally.Add(way);

        var profile = Start(seed, data.Path, playsOn: seed % Ways.Length == 0);
        // A damaged profile that still parses may be loaded as it is, so an intact backup counts
        // only when the main file does not parse.
        var hasGoodCopy = !victims.Contains(RichProfile.FileName)
            || (!victims.Contains(RichProfile.BackupName) && !Parses(files[RichProfile.FileName]));
        if (!hasGoodCopy)
        {
            return;
        }

        if (profile != sample.Profile)
        {
            throw new SoakFailure($"With {way} in {string.Join(", ", victims)},\n{sample.Profile}\nbecame\n{profile}");
        }

        tally.Add("whole profiles from one good copy");
    }

    /// <summary>Returns the profile as it was loaded.</summary>
    private static string Start(int seed, string folder, bool playsOn) => Isolated.Run(() =>
    {
        var profile = "";
        Sitting.Run(seed, folder, new Tally([]), hoursLater: SampleFiles.HoursLater, play: sitting =>
        {
            // Taken before any input, since the visits and the match may change the profile.
            profile = Profile.SaveDatToString();
            sitting.ReachLobby();
            if (!playsOn)
            {
                return;
            }

            sitting.Visit("shop", nameof(UGUI_Shop));
            sitting.Visit("mission", nameof(UGUI_MissionDes));
            sitting.StartMatch(page: 0);
            sitting.ReachLobby();
        });
        return profile;
    });

    /// <summary>Judged by a parser that is not the game's.</summary>
    private static bool Parses(byte[] file)
    {
        try
        {
            JsonDocument.Parse(file).Dispose();
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
