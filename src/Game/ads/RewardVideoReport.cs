/*
 * Sends the analytics events of one rewarded video, as RewardVideoRequest reports its steps. The
 * statistics named in Texts go through LogEvent with the tag, level and map; the qd_ad events go
 * through LogHeaderEvent with details of the advert. Both take a flat array of keys and values in
 * turn, so an added key needs its value right behind it.
 */
namespace Game;

/// <summary>Tells analytics each step of one rewarded video.</summary>
internal sealed class RewardVideoReport(string tag, int mapId)
{
    private const string AdType = "激励视频";

    /// <summary>
    /// Filled once when the report is made, so later events carry the level at which the request
    /// began, even if the reward changes it.
    /// </summary>
    private readonly object[] place = ["tag", tag, "level", UserData.AdditionalLevel, "map", mapId];

    /// <summary>
    /// Builds a new array at each read. A tag without an entry among the position types is sent as
    /// its own type.
    /// </summary>
    private object[] AdParameters =>
        ["ad_type", AdType, "ad_position_type", GameHelper.GetPositionType(tag), "ad_position", tag];

    public void ButtonClicked()
    {
        GameHelper.LogHeaderEvent("qd_ad_button_click", [.. AdParameters, "code_id", AdvertManager.RewardCodeId]);
        LogForKindOfUser(
            Texts.StatisticsEventButtonRewardedVideo,
            Texts.StatisticsEventButtonRewardedVideoNewUser,
            Texts.StatisticsEventButtonRewardedVideoOldUser
        );
    }

    /// <summary>
    /// Sends four events: the total, the one for the kind of user, then qd_ad_request and
    /// qd_ad_send, which adds the request code to the same slot.
    /// </summary>
    public void Requested()
    {
        LogForKindOfUser(
            Texts.StatisticsEventRequestRewardedVideo,
            Texts.StatisticsEventRequestRewardedVideoNewUser,
            Texts.StatisticsEventRequestRewardedVideoOldUser
        );
        object[] slot = ["ad_type", AdType, "code_id", AdvertManager.RewardCodeId];
        GameHelper.LogHeaderEvent("qd_ad_request", slot);
        GameHelper.LogHeaderEvent("qd_ad_send", [.. slot, "ad_code", AdvertManager.RewardRequestCode]);
    }

    public void Shown() =>
        LogForKindOfUser(
            Texts.StatisticsEventRewardedVideo,
            Texts.StatisticsEventRewardedVideoNewUser,
            Texts.StatisticsEventRewardedVideoOldUser
        );

    /// <summary>
    /// Comes on top of the events from Shown, and is not split by kind of user.
    /// </summary>
    public void RetrySucceeded() => GameHelper.LogEvent(Texts.StatisticsEventRewardedVideoRetrySucceed, place);

    public void NoVideo() =>
        LogForKindOfUser(
            Texts.StatisticsEventRewardedVideoFailed,
            Texts.StatisticsEventRewardedVideoFailedNewUser,
            Texts.StatisticsEventRewardedVideoFailedOldUser
        );

    public void Clicked() =>
        LogForKindOfUser(
            Texts.StatisticsEventRewardedVideoClicked,
            Texts.StatisticsEventRewardedVideoClickedNewUser,
            Texts.StatisticsEventRewardedVideoClickedOldUser
        );

    public void Rewarded() =>
        LogForKindOfUser(
            Texts.StatisticsEventRewardedVideoSucceed,
            Texts.StatisticsEventRewardedVideoSucceedNewUser,
            Texts.StatisticsEventRewardedVideoSucceedOldUser
        );

    public void Opened() => LogShowing("qd_ad_show");

    public void Ended(string result) => LogShowing("qd_ad_show_end", "result", result);

    /// <summary>
    /// Opened passes no outcome, which leaves just the common pairs; Ended adds the result between
    /// them.
    /// </summary>
    private void LogShowing(string eventName, params object[] outcome) =>
        GameHelper.LogHeaderEvent(
            eventName,
            [.. AdParameters, .. outcome, "code_id", AdvertManager.RewardCodeId, "rit_scene", 0]
        );

    /// <summary>
    /// Each step counts twice, once in the total and once under new or old users, so a new step
    /// needs three event names.
    /// </summary>
    private void LogForKindOfUser(string forAll, string forNewUser, string forOldUser)
    {
        GameHelper.LogEvent(forAll, place);
        GameHelper.LogEvent(UserData.IsNewUser ? forNewUser : forOldUser, place);
    }
}
