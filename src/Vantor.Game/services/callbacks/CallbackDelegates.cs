namespace VELORIN.QZSDKFramework;

// The types of the callbacks that QZSDKCallBackHelper passes on.

// The full-screen ads.
public delegate void delshowAdCallBack();
public delegate void delcloseAdCallBack();
public delegate void delclickAdCallBack();

// The rewarded videos: earned, and not earned.
public delegate void delfinshRewardedVedioCallBack(string videoTag);
public delegate void delnotfinshRewardedVedioCallBack(string videoTag);

// The accounts.
public delegate void delFacebookLoginSuccessCallBack();
public delegate void delFacebookLoginFailedCallBack();
public delegate void delFacebookGetFriendsImageSuccessCallBack(string filePath);
public delegate void delFacebookGetFriendsImageFailedCallBack();
public delegate void delGoogleLoginSuccessCallBack();
public delegate void delGoogleLoginFailedCallBack();
public delegate void delAppleLoginSuccessCallBack();
public delegate void delAppleLoginFailedCallBack();

// The cloud files.
public delegate void delFireBaseDownloadFileSuccessCallBack();
public delegate void delFireBaseGetMetaDataSuccessCallBack(string data);
public delegate void delFireBaseGetMetaDataFailedCallBack();

// Consent, redeemed codes, and links that opened the game.
public delegate void delShowGDPRDialogCallBack(int shouldShow, string privacyUrl, string vendorUrl);
public delegate void delUseRedeemCallback(string text);
public delegate void delOnNewIntentCallback(string data);
