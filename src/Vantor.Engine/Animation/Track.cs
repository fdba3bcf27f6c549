namespace Vantor.Engine.Animation;

/// <summary>One channel of one object or bone over time.</summary>
internal sealed record Track(string Target, Channel Channel, Curve Keys, float Delay, Field Origin)
{
    /// <summary>Reads a track element, which holds one set of keys for each channel it names.</summary>
    public static IEnumerable<Track> Read(Node node, string targetAttribute)
    {
        var ease = node.Read("ease", Ease.Smooth);
        var delay = node.Read("delay", 0f);
        var targets = node[targetAttribute] is { Length: > 0 } list ? ValueParser.Items(list) : [""];
        var channels = node.Fields.Where(field => field.Key is not ("ease" or "delay") && field.Key != targetAttribute);
        foreach (var (name, keys) in channels)
        {
            if (!Enum.TryParse<Channel>(name, ignoreCase: true, out var channel))
            {
                throw keys.Mistake($"a track has no \"{name}\"");
            }

            keys.As<Curve>();
            var curve = Curve.Parse(keys.Text, channel == Channel.Show ? Ease.Step : ease);
            foreach (var target in targets)
            {
                yield return new Track(target, channel, curve, delay, keys);
            }
        }
    }
}
