namespace Vantor.Device;

/// <summary>What the device's file holds; its property names are the file's keys.</summary>
internal sealed record DeviceState
{
    public string? InstallId { get; init; }
    public bool ConsentAccepted { get; init; }
    public Dictionary<string, int> BestScores { get; init; } = [];
}
