namespace Vantor.Device;

// The native methods that the game never calls: accepted, and answered with nothing, zero or an empty text.
internal sealed partial class NativeSdk
{
    private void AddNeutralMethods()
    {
        // Other kinds of advertising.
        Fixed(null, "iAznVoTM", "iRVWA", "iRVSG", "shRVWA", "shRVSG", "iNA", "sNA", "hNA", "hARNA", "hARNAI", "itLlV", "swLV",
            "sLdVT", "rqImU");
        Fixed(No, "isRVHP", "iCSRVWA", "iCSRVSG", "iNACS", "iScLV", "isTestTmp");

        // Other analytics.
        Fixed(null, "lgiQzTG", "lgoQzTG", "AoDPEPr", "AoDUPr", "fiEBt", "fiEBtOd", "sLlETFb", "sAETFb", "tjEWV", "YAME",
            "YAMSUP", "YAMAUP", "EmbraceBreadLog", "aDStLl", "nStLl", "nFhLl", "SPLl", "setIsNeUr", "addESC", "gLFi",
            "setSyncType");
        Fixed(No, "getCLV");
        Fixed("", "getBiDid");

        // Achievements, accounts and online leaderboards.
        Fixed(null, "rtAm", "shAm", "gGCPCSc", "gGCTSc", "QZLgGg", "QZLtGg", "gOVs", "sOVs", "sQZLBSs", "gQZGLBd", "gQZLLBd",
            "gQZFLBd", "CmRd", "GATAR", "JAc", "AUdSc", "AMdPy", "URdm");
        Fixed(No, "gPySc", "iGgAlL");
        Fixed("", "gGgUId", "gGgUNa");

        // Other ways to share, stores and social accounts.
        Fixed(null, "mlWA", "mlWMA", "sRaApN", "saAAU", "saAF", "saAT", "saAI", "cpTCbd", "QZSFB", "QZIg", "QZTt", "QZOpSo",
            "QZOpSoA", "QZOLk", "QZLgFb", "QZLgFbWFd", "QZLtFb", "QZSaFb", "QZIvFb", "gFBUGFd", "rqPshPs", "gFbFdIg");
        Fixed(No, "iIlS", "iFAlL");
        Fixed("", "gFbUId", "gFbUNa");

        // Permissions, notifications and other facts about the device.
        Fixed(null, "rfNTm", "QZRqES", "QZRqMP", "QZRqCa", "QZRqAm", "QZRqP", "QZGTSe", "QZVba", "QZHaT", "sctFAm",
            "sIgTPhAm", "reF", "setMute", "showCFSecond", "QZStNca", "QZStNcaN", "QZStNcaWk", "ccANca", "ccNcaBI");
        Fixed(No, "QZIHMP", "QZIPCG", "QZIPAG", "QZIPG", "QZINcaE", "iIneX", "isPad");
        Fixed(0L, "getNtUTS", "gtAMy");
        Fixed("", "QZgVe", "gIbVe", "gDID", "gCnCd", "getNC", "getNCMx", "gtLLua", "gtALLua");

        // Remote configuration and cloud files.
        Fixed(null, "gtFiDBD", "smFiS", "gtFiS", "gtFiSBFBUI", "gtFiIbV", "gtFiIbU", "ulFiF", "fUlFiF", "ulFiEF", "dlFiF",
            "fDlFiF", "deFiFe", "sFiRpDC", "gtFiMD", "clDlFiF", "iNDlFiF");
        Fixed(0L, "getFiCL");
        Fixed("", "getFiCS", "gtFiRkI", "gFiTV1", "gFiTV2", "gFiTGId", "gFiTTId");
    }
}
