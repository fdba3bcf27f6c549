namespace Vantor.Device;

// Rewarded videos. Each showing has a token of its own, which becomes good for one reward when the clip ends.
internal sealed partial class NativeSdk
{
    private readonly HashSet<string> _earnedTokens = [];
    private bool _videosReady;

    private void AddVideos()
    {
        On("iAznVo", _ => _videosReady = true);
        On("iRVG", _ => _videosReady = true);
        Answer("iCSRVG", _ => _videosReady ? Yes : No);
        On("shRVG", _ => ShowVideo());
        Answer("rdRwTk", call => _earnedTokens.Remove(call.Text(0)) ? Yes : No);
        On("rhPmtReo", call => _data.Journal.Add("ads", "placement reached", call.Text(0)));
        On("trPmtReo", call => _data.Journal.Add("ads", "placement pressed", call.Text(0)));

        // There is no banner to hide or to measure.
        Fixed(null, "hdB");
        Fixed(0, "gBHPx");
    }

    private void ShowVideo()
    {
        var token = Guid.NewGuid().ToString("N");
        if (!_videosReady)
        {
            Send(Callback.VideoNotFinished, token);
            return;
        }

        ClipPage.Show(finished =>
        {
            if (finished)
            {
                _earnedTokens.Add(token);
            }

            Send(finished ? Callback.VideoFinished : Callback.VideoNotFinished, token);
        });
    }
}
