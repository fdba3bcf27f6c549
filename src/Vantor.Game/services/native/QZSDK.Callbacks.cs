/*
 * Registers scene handlers for the callbacks of the native SDK. The setters translate a feature
 * into one or more CALLBACK_TYPE codes and pass each code, with the receiver and a handler name,
 * to subscribeMoxelCallBackFunctions, which makes the native call and logs a failure. Receiver and
 * handler travel as text, so renaming a scene object or a method without changing the text passed
 * in still compiles, but the names no longer match. Register before starting the request whose
 * answer is wanted.
 */
namespace VELORIN.Tools.Wrapper;

// Callback registration. A registration that fails is logged and the game goes on without that callback.
public static partial class QZSDK
{
    /// <summary>Asks the native SDK to call the named handler of the named scene object for one callback.</summary>
    public static void subscribeMoxelCallBackFunctions(int callbackType, string receiver, string handler)
    {
        // The guard surrounds a single registration, so a setter with several handlers carries on:
        // if the success handler cannot be registered, the failure handler is still tried.
        try
        {
            Call("sbMCBFns", callbackType, receiver, handler);
        }
        catch (Exception e)
        {
            // The exception ends here and nothing is returned, so the caller cannot tell a failed
            // registration from a good one. The log is the place to look when a callback stays
            // silent.
            LogFailure(nameof(subscribeMoxelCallBackFunctions), e);
        }
    }

    /// <summary>
    /// Has a counterpart ending in _ios with an empty body. Calling both is harmless, and only this
    /// one registers a handler.
    /// </summary>
    public static void setShowGDPRDialogCallBack_android(string receiver, string handler) =>
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_SHOWGDPRDIALOG, receiver, handler);

    /// <summary>
    /// Makes three registrations for one receiver. The handlers are all strings, so two given in
    /// the wrong order compile, and the close handler would then run when an ad opens.
    /// </summary>
    public static void setAdShowCloseClickCallBack(string receiver, string onShow, string onClose, string onClick)
    {
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_ADS_SHOW, receiver, onShow);
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_ADS_HIDE, receiver, onClose);
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_ADS_CLICK, receiver, onClick);
    }

    /// <summary>
    /// Covers the loading of an ad only. Showing, closing and clicking are registered through
    /// setAdShowCloseClickCallBack.
    /// </summary>
    public static void setAdFetchCallBack(string receiver, string onSuccess, string onFailure)
    {
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_FETCHSUCCESSAD, receiver, onSuccess);
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_FETCHFAILEDAD, receiver, onFailure);
    }

    /// <summary>
    /// The second handler is tied to the interrupt code, so it answers for a video that was broken
    /// off and not for an ad that failed to load.
    /// </summary>
    public static void setRewardVedioCallBack(string receiver, string onSuccess, string onFailure)
    {
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_REWARDADS_FINISHED, receiver, onSuccess);
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_REWARDADS_INTERRUPT, receiver, onFailure);
    }

    /// <summary>
    /// loginFacebook returns nothing, so the result of a login has to come through these handlers.
    /// isFacebookAlreadyLogin can be asked directly at any time.
    /// </summary>
    public static void setFacebookLoginCallBack(string receiver, string onSuccess, string onFailure)
    {
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_FACEBOOK_LOGINSUCCESS, receiver, onSuccess);
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_FACEBOOK_LOGINFAILED, receiver, onFailure);
    }

    /// <summary>
    /// The answer to getFacebookFriendsImage, which takes one user id and returns nothing itself.
    /// </summary>
    public static void setFacebookGetFriendsImageCallBack(string receiver, string onSuccess, string onFailure)
    {
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_FACEBOOK_GETFRIENDSIMAGESUCCESS, receiver, onSuccess);
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_FACEBOOK_GETFRIENDSIMAGEFAILED, receiver, onFailure);
    }

    /// <summary>
    /// The same pattern as the Facebook login, with codes of its own. Registering one login does
    /// not cover the other.
    /// </summary>
    public static void setGoogleLoginCallBack(string receiver, string onSuccess, string onFailure)
    {
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_GOOGLE_LOGINSUCCESS, receiver, onSuccess);
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_GOOGLE_LOGINFAILED, receiver, onFailure);
    }

    /// <summary>
    /// Concerns downloads only. There is no setter here for the end of an upload.
    /// </summary>
    public static void setFireBaseDownloadFileCallBack(string receiver, string onSuccess, string onFailure)
    {
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_FIREBASEDOWNLOADFILESUCCESS, receiver, onSuccess);
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_FIREBASEDOWNLOADFILEFAILED, receiver, onFailure);
    }

    public static void setFireBaseGetMetaDataCallBack(string receiver, string onSuccess, string onFailure)
    {
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_FIREBASEGETMATADATASUCCESS, receiver, onSuccess);
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_FIREBASEGETMATADATAFAILED, receiver, onFailure);
    }

    /// <summary>
    /// This question has a single code and so a single handler, with no separate one for failure.
    /// </summary>
    public static void setFireBaseIsNeedDownloadFileCallBack(string receiver, string handler) =>
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_FIREBASEISNEEDDOWNLOADFILE, receiver, handler);

    /// <summary>
    /// The four ranked event setters from here on belong to ClaimReward, GetActiveTimeAndRank,
    /// JoinActive and ActiveUploadScore. Those calls return nothing, and each has its own code, so
    /// a handler registered for one does not hear the others.
    /// </summary>
    public static void setActiveRankClaimRewardCallBack(string receiver, string handler) =>
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_ACTIVERANK_CLAIMREWARDCALLBACK, receiver, handler);

    public static void setGetActiveTimeRankCallBack(string receiver, string handler) =>
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_GET_ACTIVETIMEANDRANKCALLBACK, receiver, handler);

    public static void setJoinActiveCallBack(string receiver, string handler) =>
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_JOIN_ACTIVECALLBACK, receiver, handler);

    public static void setActiveUploadScoreCallBack(string receiver, string handler) =>
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_ACTIVE_UPLOADSCORECALLBACK, receiver, handler);

    /// <summary>
    /// Belongs to UseRedeem. One handler takes the outcome, whether the code was accepted or not.
    /// </summary>
    public static void setUseRedeemCallBack(string receiver, string handler) =>
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_USE_REDEEM_CALLBACK, receiver, handler);

    public static void setOnNewIntentCallBack(string receiver, string handler) =>
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_ONNEWINTENT_CALLBACK, receiver, handler);

    /// <summary>
    /// Reports only that the local video was closed. Whether one is ready to show is asked with
    /// ifSucFetchLocalVideo.
    /// </summary>
    public static void setLocalVideoCallBackName(string receiver, string handler) =>
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_LOCALVIDEOS_CLOSED, receiver, handler);

    public static void setFacebookShareCallBack(string receiver, string onSuccess, string onFailure)
    {
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_FACEBOOK_SHARESUCCESS, receiver, onSuccess);
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_FACEBOOK_SHAREFAILED, receiver, onFailure);
    }

    public static void setFacebookInviteCallBack(string receiver, string onSuccess, string onFailure)
    {
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_FACEBOOK_INVITESUCCESS, receiver, onSuccess);
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_FACEBOOK_INVITEFAILED, receiver, onFailure);
    }

    /// <summary>
    /// Belongs to requestPublishPermission, which returns before the player has decided.
    /// </summary>
    public static void setFacebookReqPublishPermissionCallBack(string receiver, string onSuccess, string onFailure)
    {
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_FACEBOOK_REQPUBLISHPERMISSIONSUCCESS, receiver, onSuccess);
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_FACEBOOK_REQPUBLISHPERMISSIONFAILED, receiver, onFailure);
    }

    /// <summary>
    /// getFireBaseScores and getFireBaseScoreByFBUserID both fetch scores without returning them,
    /// and this is the one pair of score handlers for Firebase.
    /// </summary>
    public static void setFireBaseGetScoresCallBack(string receiver, string onSuccess, string onFailure)
    {
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_FIREBASEGETSCORESSUCCESS, receiver, onSuccess);
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_FIREBASEGETSCORESFAILED, receiver, onFailure);
    }

    /// <summary>
    /// Tells whether the infobox needs an update. Fetching that update is a second request with its
    /// own pair of handlers, set just below.
    /// </summary>
    public static void setFireBaseInfoboxIsNeedUpdateCallBack(string receiver, string handler) =>
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_FIREBASEINFOBOXISNEEDUPDATE, receiver, handler);

    public static void setFireBaseInfoboxGetUpdateCallBack(string receiver, string onSuccess, string onFailure)
    {
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_FIREBASEINFOBOXGETUPDATESUCCESS, receiver, onSuccess);
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_FIREBASEINFOBOXGETUPDATEFAILED, receiver, onFailure);
    }

    /// <summary>
    /// There is a code for success only, so code waiting for a picture gets no handler for a player
    /// who picks none.
    /// </summary>
    public static void setSelectAlbumCallBack(string receiver, string handler) =>
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_SELECTALBUMSUCCESS, receiver, handler);

    public static void setTenjinDeepLinkCallBack(string receiver, string handler) =>
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_TENJINDEEPLINK, receiver, handler);

    /// <summary>
    /// Registers for real, while the counterpart ending in _ios does nothing.
    /// </summary>
    public static void setGetGameCenterScoresCallBack_android(string receiver, string handler) =>
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_GETGAMECENTERSCORES, receiver, handler);

    /// <summary>
    /// Concerns friends who play the game, and is separate from the callback for friends' images.
    /// </summary>
    public static void setFacebookGetGameFriendsCallBack(string receiver, string onSuccess, string onFailure)
    {
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_FACEBOOK_GETGAMEFRIENDSSUCCESS, receiver, onSuccess);
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_FACEBOOK_GETGAMEFRIENDSFAILED, receiver, onFailure);
    }

    public static void setGetUserInfoCallBack(string receiver, string handler) =>
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_GET_USERINFO_VALUES, receiver, handler);

    /// <summary>
    /// The global, local and friends boards have separate codes. Registering this one leaves the
    /// other two silent, even when the same handler is meant to serve all three.
    /// </summary>
    public static void setGetGlobalLeaderBoardCallBack(string receiver, string handler) =>
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_GET_GLOBALLEADERBOARDVALUES, receiver, handler);

    public static void setGetLocalLeaderBoardCallBack(string receiver, string handler) =>
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_GET_LOCALLEADERBOARDVALUES, receiver, handler);

    public static void setGetFriendsLeaderBoardCallBack(string receiver, string handler) =>
        subscribeMoxelCallBackFunctions(CALLBACK_TYPE_GET_FRIENDSLEADERBOARDVALUES, receiver, handler);

    // Our device never sends these three callbacks.
    public static void setAppleIDLoginCallBack(string receiver, string onSuccess, string onFailure) { }

    public static void setShowGDPRDialogCallBack_ios(string receiver, string handler) { }

    public static void setGetGameCenterScoresCallBack_ios(string receiver, string handler) { }
}
