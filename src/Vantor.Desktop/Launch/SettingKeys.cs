namespace Vantor.Desktop;

/// <summary>
/// The keys of content/settings.json that the game and the device read. Players edit that file, so the start checks
/// for all of them: a key that has gone is named at once, not when a button first needs it.
/// </summary>
internal static class SettingKeys
{
    public static readonly string[] All =
    [
        "ads.appKey", "ads.bannerSlot", "ads.interstitialSlot", "ads.rewardSlot", "ads.rewardUnit",
        "leaderboards.score", "leaderboards.mission",
        "leaderboards.coverage1", "leaderboards.coverage2", "leaderboards.coverage3", "leaderboards.coverage4",
        "leaderboards.kills1", "leaderboards.kills2", "leaderboards.kills3", "leaderboards.kills4",
        "ciphers.userFileKey", "ciphers.desKey", "ciphers.desVector", "ciphers.aesKey", "ciphers.aesVector",
        "mail.support", "mail.privacy",
        "social.companyPageName", "social.companyPageId", "social.gamePageName", "social.gamePageId",
        "links.privacy", "links.terms", "links.share", "links.rate", "links.companyPage", "links.gamePage",
        "promotion.webViewClass",
        "consent.region", "consent.tcfString",
        "consent.sentenceEnglish", "consent.privacyLabelEnglish", "consent.termsLabelEnglish",
        "consent.sentenceChinese", "consent.privacyLabelChinese", "consent.termsLabelChinese",
    ];
}
