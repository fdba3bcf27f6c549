using System.Text;

namespace Vantor.Bench.Soak;

/// <summary>The files that a real sitting leaves behind, and the profile that the game reads from them.</summary>
internal sealed record SampleFiles(SortedDictionary<string, byte[]> Files, string Profile, byte[] UserFileKey)
{
    public const string UserFile = "userdata.dat";

    /// <summary>When the game is started on the files again.</summary>
    public const double HoursLater = 0.1;

    /// <summary>The install id is the one thing in the files that differs from run to run.</summary>
    private const string Device = """{"installId": "0123456789abcdef"}""";

    public static SampleFiles Make()
    {
        using var data = new TempFolder();
        RichProfile.WriteTo(data.Path, seed: 1);
        File.WriteAllText(Path.Combine(data.Path, "device.json"), Device);
        var key = Play(data.Path);
        var files = Directory.GetFiles(data.Path).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
        return new SampleFiles(new(files, StringComparer.Ordinal), Load(data.Path), Encoding.UTF8.GetBytes(key));
    }

    /// <summary>Turns the user file into its text, and back.</summary>
    public byte[] Scramble(byte[] bytes) => [.. bytes.Select((value, i) => (byte)(value ^ UserFileKey[i % UserFileKey.Length]))];

    private static string Play(string folder) => Isolated.Run(() =>
    {
        Sitting.Run(seed: 1, folder, new Tally([]), sitting =>
        {
            sitting.ReachLobby();
            sitting.StartMatch(page: 0);
            sitting.ReachLobby();
            PlayerData.m_Instance.TempUnlockProp();
        });
        return Settings.Text("ciphers.userFileKey");
    });

    private static string Load(string folder) => Isolated.Run(() =>
    {
        var profile = "";
        Sitting.Run(seed: 1, folder, new Tally([]), _ => profile = PlayerData.m_Instance.SaveDatToString(), HoursLater);
        return profile;
    });
}
