/*
 * Keeps a stored list of the player's returns and reports it in batches. SetSesionReturnGameCount
 * appends a record flagged as waiting; SendGgaSessionReturnGameEvent numbers the waiting ones
 * after the sent ones of the same day, sends them and flags them as sent. Nothing is cached: each
 * operation reads the list from the user file, and each change writes it back whole. todayDay must
 * be set before a return is added or reported, because it dates the records and decides which are
 * kept.
 */
using System.Globalization;

namespace Vantor.Game.Services;

// The player's returns to the game. They are stored as "kind*day*flag" records joined by "^", and reported in batches.
public partial class SesionEventManager
{
    private const string ReturnsKey = "GGA_SESSION_RETURN_GAME";
    private const string ReturnEvent = "gga_session_return_game";
    private const char WaitingFlag = '0';
    private const char SentFlag = '1';

    /// <summary>How the player came back; stored and sent by name.</summary>
    public enum GgaSessionReturnGameKind
    {
        resume = 1,
        restart = 2,
        ads = 3,
    }

    /// <summary>Adds a return of today that waits to be reported.</summary>
    public void SetSesionReturnGameCount(GgaSessionReturnGameKind kind)
    {
        var (sent, waiting) = GetSessionReturnGameInfoList();
        // A resume is stored as "resume*ticks*0", the ticks being those of todayDay. The flag must
        // stay the last character: reading sorts by it and reporting replaces it.
        waiting.Add(string.Create(CultureInfo.InvariantCulture, $"{kind}*{todayDay.Ticks}*{WaitingFlag}"));
        SetSessionReturnGameInfoList(sent, waiting);
    }

    public int GetUnusedSrgInfoCount() => GetSessionReturnGameInfoList().Waiting.Count;

    /// <summary>Reports the waiting returns, each with its number on its own day, and keeps only today's records.</summary>
    public void SendGgaSessionReturnGameEvent()
    {
        var (sentTexts, waitingTexts) = GetSessionReturnGameInfoList();
        var waiting = ParseReturns(waitingTexts, nameof(SendGgaSessionReturnGameEvent));
        var sent = ParseReturns(sentTexts, nameof(SendGgaSessionReturnGameEvent));

        List<object> kinds = [], ordinals = [];
        foreach (var day in waiting.GroupBy(record => record.Day).OrderBy(day => day.Key))
        {
            // Numbering goes on from the returns of that day already reported: with two sent and
            // two waiting, the waiting ones get 3 and 4.
            var ordinal = sent.Count(record => record.Day == day.Key);
            foreach (var record in day)
            {
                kinds.Add(record.Kind);
                ordinals.Add(++ordinal);
            }
        }

        string[] keys = ["return_game_times", "kind_1", "day_times_array"];
        TGAEventGroup(ReturnEvent, keys, [waitingTexts.Count, kinds, ordinals]);
        OnlyAmazonFirebase(ReturnEvent, keys, [waitingTexts.Count, string.Join('_', kinds), string.Join('_', ordinals)]);

        // Cutting the last character and adding the sent flag marks a record as sent. Records of
        // earlier days can go, as none of those days has a return waiting any more.
        var kept = waiting.Concat(sent).Where(record => record.Day == todayDay).Select(record => record.Text[..^1] + SentFlag);
        SetSessionReturnGameInfoList(kept, waiting: []);
        // Restarts the wait that Return checks before it reports again.
        ggaSesionReturnGameLastSendTime = Clock.UtcNow;
    }

    private static void CleanAndResetLocalData()
    {
        UserFile.SetIntForKey(DayTimes10MinKey, 0);
        UserFile.SetIntForKey(DayTimes30MinKey, 0);
        var (sent, waiting) = GetSessionReturnGameInfoList();
        SetSessionReturnGameInfoList(RemoveNotTodayAlreadyUseSRG(sent, waiting), waiting);
    }

    /// <summary>The sent records of the days that still have returns waiting, which need them for their numbering.</summary>
    private static IEnumerable<string> RemoveNotTodayAlreadyUseSRG(List<string> sent, List<string> waiting)
    {
        var openDays = ParseReturns(waiting, nameof(RemoveNotTodayAlreadyUseSRG)).Select(record => record.Day).ToHashSet();
        return ParseReturns(sent, nameof(RemoveNotTodayAlreadyUseSRG))
            .Where(record => openDays.Contains(record.Day))
            .Select(record => record.Text);
    }

    private static (List<string> Sent, List<string> Waiting) GetSessionReturnGameInfoList()
    {
        // An empty string splits into one empty text, which ends with neither flag, so both lists
        // come out empty. A text without a flag is lost at the next write.
        var records = UserFile.GetStringForKey(ReturnsKey, "").Split('^');
        return ([.. records.Where(text => text.EndsWith(SentFlag))], [.. records.Where(text => text.EndsWith(WaitingFlag))]);
    }

    private static void SetSessionReturnGameInfoList(IEnumerable<string> sent, IEnumerable<string> waiting) =>
        UserFile.SetStringForKey(ReturnsKey, string.Join('^', sent.Concat(waiting)));

    /// <summary>Reads stored records, leaving out the damaged ones.</summary>
    private static List<ReturnRecord> ParseReturns(List<string> texts, string operation)
    {
        List<ReturnRecord> records = [];
        foreach (var text in texts)
        {
            // A text such as "1" has a valid ending but no day, so parts[1] throws; it is logged
            // and skipped, and the others are still read.
            try
            {
                var parts = text.Split('*');
                var day = new DateTime(long.Parse(parts[1], CultureInfo.InvariantCulture)).Date;
                records.Add(new ReturnRecord(text, parts[0], day));
            }
            catch (Exception e) when (IsBadStoredValue(e))
            {
                Log.Error($"SessionEventManager Error In {operation} {e.Message}");
            }
        }

        return records;
    }

    private readonly record struct ReturnRecord(string Text, string Kind, DateTime Day);
}
