/*
 * Tests the consent panel and the reading of the consent string. The panel is driven by taps on
 * the screen in launches that share a data folder, so that a choice made in one can be looked for
 * in the next. The string is built bit by bit with Encode, and the button derived from it is read
 * back from the journal. Region, links and string are all supplied through settings.
 */
namespace Vantor.Tests.Services;

public class ConsentTests
{
    private const string Panel = nameof(UGUI_GDPR);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_consent_region_is_asked_until_it_accepts(bool chinese)
    {
        using var folder = new TempFolder();
        var data = folder.Path;

        // The first of three launches on the same data. It ends without an acceptance, so the
        // second has to ask again.
        Isolated.Run(() =>
        {
            using var game = InLobby(options: InRegion(data, chinese));
            game.WaitUntil(() => IsShown);
            game.Wait(0.5f);

            // A link whose page has no address yet says so.
            foreach (var glyph in SentenceGlyphs())
            {
                // The test does not know which glyphs belong to a link, so it taps them in turn
                // until one brings up the notice.
                game.TapAt(glyph);
                if (Cover.IsShown)
                {
                    break;
                }
            }

            Assert.Equal(chinese ? "还没有上线" : "Not online yet", ServiceRun.PageText("board/title/des"));
            Assert.Empty(game.OpenedAddresses);
        });
        Isolated.Run(() =>
        {
            // The with expression replaces the settings as a whole, which is why Linked names the
            // consent region again.
            using var game = InLobby(options: InRegion(data, chinese) with { Settings = Linked });
            game.WaitUntil(() => IsShown);
            game.Wait(0.5f);
            foreach (var glyph in SentenceGlyphs())
            {
                game.TapAt(glyph);
            }

            Assert.Equal([Linked["links.privacy"], Linked["links.terms"]], game.OpenedAddresses.Distinct());
            // Each tapped glyph of a link opens its address once and spaces have none, so the
            // English count is 13 + 14 = 27.
            Assert.Equal(chinese ? 12 : "PrivacyPolicyTermsofService".Length, game.OpenedAddresses.Count);

            game.Tap(Panel + "/board/page1/ok");
            game.Wait(3);
            Assert.Null(Scene.Find(Panel));
            Assert.True(SDKManager.m_Instance.gdpr_accept);

            // Once in each of the two launches.
            Assert.Equal(2, game.Events("OpenUI:" + Panel, "crash").Count);
        });
        // After the acceptance, a launch in the same region must stay quiet and still know the
        // answer.
        Isolated.Run(() =>
        {
            using var game = InLobby(options: InRegion(data, chinese));
            game.Wait(2);
            Assert.False(IsShown);
            Assert.True(SDKManager.m_Instance.gdpr_accept);
        });
    }

    [Fact]
    public void The_consent_string_tells_which_button_was_chosen() => Isolated.Run(() =>
    {
        using var game = ServiceRun.DeviceOnly();
        // Twenty bits that must all be set for "Accept All". The cases below leave out one from
        // each group, which turns the answer into "Confirm choice".
        int[] all = [140, .. Enumerable.Range(152, 10), .. Enumerable.Range(177, 9)];
        (string Consent, string? Button)[] cases =
        [
            (Encode(107), "Continue"),
            (Encode(all) + ".another-segment", "Accept All"),
            (Encode([106, 107, .. all]), "Accept All"),
            (Encode([.. all.Except([140])]), "Confirm choice"),
            (Encode([.. all.Except([161])]), "Confirm choice"),
            (Encode([.. all.Except([185])]), "Confirm choice"),
            ("", null),
            ("not base64!", null),
            ("AAAA", null),
        ];
        foreach (var (consent, button) in cases)
        {
            // Removes the events of the case before, as SingleOrDefault would throw on a second
            // one.
            File.Delete(game.JournalFile());
            Settings.Override("consent.tcfString", consent);
            SDKCallBack.OnGDPRShowDialogCallBack(0, "", "");
            Assert.Equal(button, (string?)game.Events("gga_GDPR_TCF").SingleOrDefault()?["button"]);
        }

        // "not base64!" cannot be decoded, and "AAAA" gives only 3 bytes, or 24 bits, far short of
        // bit 107. Neither may keep the consent step from finishing, as the next line checks.
        Assert.Equal(2, game.LogLines.Count(line => line.StartsWith("gdpr tcf exception:")));
        Assert.True(SDKManager.m_Instance.gdpr_isFinish);
    });

    [Fact]
    public void The_first_launch_asks_over_the_tutorial_even_with_a_malformed_string() => Isolated.Run(() =>
    {
        // No data folder is given and the string is malformed, yet the panel must open, accept the
        // tap and close.
        using var game = GameRun.Start(new() { Settings = { ["consent.region"] = "true", ["consent.tcfString"] = "?" } });
        game.WaitUntil(() => IsShown);
        game.Wait(3);
        game.Tap(Panel + "/board/page1/ok");
        game.WaitUntil(() => !IsShown, seconds: 1);
        Assert.Contains(game.LogLines, line => line.StartsWith("gdpr tcf exception:"));
    });

    private static bool IsShown => ABUIManager.m_Instance.CheckIsActive(Panel);

    private static Dictionary<string, string> Linked => new()
    {
        ["consent.region"] = "true",
        ["links.privacy"] = "https://example.com/privacy",
        ["links.terms"] = "https://example.com/terms",
    };

    private static IEnumerable<Vector2> SentenceGlyphs()
    {
        var sentence = Scene.Require(Panel + "/board/page1/des").Require<Text>();
        // The glyph list is copied before the first tap, while each screen position is worked out
        // only when its turn comes.
        return sentence.Shape.Glyphs.ToList()
            .Select(glyph => UiRoot.WorldToScreen(sentence.Owner.ToWorld(glyph.Bounds.Center.WithZ(0)).XY()));
    }

    private static RunOptions InRegion(string data, bool chinese) => new()
    {
        DataFolder = data,
        Language = chinese ? Language.Chinese : Language.English,
        Settings = { ["consent.region"] = "true" },
    };

    /// <summary>A core segment with these bits set. Its first bytes make the two characters that differ from Base64.</summary>
    private static string Encode(params int[] bits)
    {
        // These 25 bytes hold bits 0 to 199, enough for the highest one used, 185. The first 16
        // bits are taken by the two fixed bytes, so callers pass higher numbers.
        byte[] bytes = [0xFB, 0xFF, .. new byte[23]];
        foreach (var bit in bits)
        {
            // Bits count from the highest of each byte: 107 is byte 13, remainder 3, and so the
            // mask 0x10.
            bytes[bit / 8] |= (byte)(0x80 >> (bit % 8));
        }

        return System.Buffers.Text.Base64Url.EncodeToString(bytes);
    }
}
