using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Vantor.Device;

/// <summary>
/// Reads the device's file value by value: a value of the wrong kind or out of range costs only itself, and a file that breaks
/// off keeps what came before the break.
/// </summary>
internal static class DeviceFileReader
{
    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <param name="name">The file's name, for the log.</param>
    /// <returns>What could be read, and whether some of the bytes could not: those must be kept before the file is saved over.</returns>
    public static (DeviceState State, bool IsDamaged) Read(string name, ReadOnlySpan<byte> bytes)
    {
        // Notepad starts a file with one.
        if (bytes.StartsWith(ByteOrderMark))
        {
            bytes = bytes[ByteOrderMark.Length..];
        }

        var file = new Walk(name);
        if (IsBlank(bytes))
        {
            Log.Warning($"{name} is empty.");
            return (file.State, false);
        }

        // Not the last block, so that a number at the very end of the file, which may have been cut, is not taken.
        var reader = new Utf8JsonReader(bytes, isFinalBlock: false, state: default);
        bool isWhole;
        try
        {
            isWhole = file.Root(ref reader) && IsBlank(bytes[(int)reader.BytesConsumed..]);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            isWhole = false;
        }

        return (file.State, !isWhole);
    }

    private static bool IsBlank(ReadOnlySpan<byte> bytes) => bytes.Trim(" \t\r\n"u8).IsEmpty;

    private static bool Is(string key, string property) => key.Equals(property, StringComparison.OrdinalIgnoreCase);

    /// <summary>One pass over the file. Each step answers false where the file breaks off.</summary>
    private sealed class Walk(string name)
    {
        public DeviceState State { get; private set; } = new();

        public bool Root(ref Utf8JsonReader reader)
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                return false;
            }

            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.EndObject)
                {
                    return true;
                }

                var key = reader.GetString()!;
                if (!reader.Read() || !Entry(ref reader, key))
                {
                    return false;
                }
            }

            return false;
        }

        private bool Entry(ref Utf8JsonReader reader, string key)
        {
            if (Is(key, nameof(DeviceState.InstallId)))
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.String:
                        State = State with { InstallId = reader.GetString() };
                        return true;
                    case JsonTokenType.Null:
                        return true;
                }
            }
            else if (Is(key, nameof(DeviceState.ConsentAccepted)))
            {
                if (reader.TokenType is JsonTokenType.True or JsonTokenType.False)
                {
                    State = State with { ConsentAccepted = reader.GetBoolean() };
                    return true;
                }
            }
            else if (Is(key, nameof(DeviceState.BestScores)))
            {
                if (reader.TokenType == JsonTokenType.StartObject)
                {
                    return Scores(ref reader);
                }
            }
            else
            {
                return reader.TrySkip();
            }

            return Ignore(ref reader, $"\"{key}\"");
        }

        private bool Scores(ref Utf8JsonReader reader)
        {
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.EndObject)
                {
                    return true;
                }

                var leaderboard = reader.GetString()!;
                if (!reader.Read())
                {
                    return false;
                }

                if (Score(ref reader) is { } score)
                {
                    State.BestScores[leaderboard] = score;
                }
                else if (!Ignore(ref reader, $"the best score \"{leaderboard}\""))
                {
                    return false;
                }
            }

            return false;
        }

        /// <summary>A whole number from 0 up; the file has always been read with numbers given as texts, too.</summary>
        private static int? Score(ref Utf8JsonReader reader)
        {
            var score = reader.TokenType switch
            {
                JsonTokenType.Number => reader.TryGetInt32(out var number) ? number : (int?)null,
                JsonTokenType.String => int.TryParse(reader.GetString(), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
                    ? number
                    : null,
                _ => null,
            };
            return score is >= 0 ? score : null;
        }

        private bool Ignore(ref Utf8JsonReader reader, string what)
        {
            var value = reader.TokenType switch
            {
                JsonTokenType.StartObject => "{…}",
                JsonTokenType.StartArray => "[…]",
                JsonTokenType.String => $"\"{reader.GetString()}\"",
                _ => Encoding.UTF8.GetString(reader.ValueSpan),
            };
            Log.Warning($"{name}: {what} is ignored, as it holds {value}.");
            return reader.TrySkip();
        }
    }
}
