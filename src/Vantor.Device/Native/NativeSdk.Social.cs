namespace Vantor.Device;

// Leaderboards, sharing, rating and the social pages.
internal sealed partial class NativeSdk
{
    private void AddLeaderboards()
    {
        // The scores are local, so there is nobody to sign in to.
        Fixed(null, "gcahLP");
        On("sbScTC", call => _data.SubmitScore(call.Text(1), call.Number(0)));
        On("shGC", _ => ScoresPage.Show(_data.BestScores));
        On("shLb", _ => ScoresPage.Show(_data.BestScores));
    }

    private void AddLinks()
    {
        On("QZOnU", call => App.OpenAddress(call.Text(0)));
        On("saA", call => OpenLink("links.share", "share", call.Text(1) is [_, ..] picture ? picture : _data.SharePicture));
        On("sRaAp", _ => OpenLink("links.rate", "rate"));
        On("QZDZn", _ => OpenLink("links.companyPage", "social"));
        On("QZFB", call =>
            OpenLink(call.Text(1) == Settings.Text("social.gamePageId") ? "links.gamePage" : "links.companyPage", "social"));
    }

    /// <summary>Opens the address of a setting or, while none is set, says so in a notice.</summary>
    private static void OpenLink(string setting, string notice, string detail = "")
    {
        var address = Settings.Text(setting);
        if (address.Length > 0)
        {
            App.OpenAddress(address);
        }
        else
        {
            NoticePage.Show(notice, detail);
        }
    }
}
