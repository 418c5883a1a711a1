/*
 * Starts and ends the two analytics services and reports the player's level and login to them.
 * Setup calls StartAnalytics and Begin later calls ReportStart, both skipped in developer mode;
 * Shutdown calls EndAnalytics. UserData.AddAdditionalLevel uses ReportLevel again after each level
 * gained.
 */
using System.Diagnostics;

namespace Game;

// Starting the two analytics services, and the events of a start.
public sealed partial class GameLauncher
{
    /// <summary>The anonymous player profile; there is none in developer mode.</summary>
    public AnalyticsProfile? account;

    /// <summary>Tells both services the progress level.</summary>
    public void ReportLevel()
    {
        EventAnalyticsService.SetUserLevel(UserData.AdditionalLevel);
        // The profile is null until StartAnalytics has created it, and the call is then skipped.
        account?.SetLevel(UserData.AdditionalLevel);
    }

    private void StartAnalytics()
    {
        EventAnalyticsService.Init(GameDataManager.analyticsAppKey, "default");
        EnableAnalyticsLog();
        ProfileAnalyticsService.Init(GameDataManager.profileAppId, GameDataManager.channel);
        account = ProfileAnalyticsService.CreateProfile(ProfileAnalyticsService.DeviceId);
        account.SetType(ProfileType.Anonymous);
        // Has to follow both Init calls and the creation of the profile, or the profile would miss
        // its level.
        ReportLevel();

        // A second start on the date already held in LastLoginDate sends no login event.
        if (UserData.LastLoginDate != Calendar.Now.Date)
        {
            var login = UserData.IsNewUser ? Texts.StatisticsEventLoginNewUser : Texts.StatisticsEventLoginOldUser;
            GameHelper.LogEvent(login, "level", UserData.AdditionalLevel);
        }
    }

    private static void EndAnalytics() => ProfileAnalyticsService.End();

    /// <summary>
    /// Calls to this method are left out of builds without the DEBUG symbol.
    /// </summary>
    [Conditional("DEBUG")]
    private static void EnableAnalyticsLog() => EventAnalyticsService.LogEnabled = true;

    private static void ReportStart()
    {
        // Comes first, so that the two events below carry the level and map.
        UserData.UpdateEventHeader();
        GameHelper.LogHeaderEvent("qd_module_conversion", "module_id", "1", "module_name", "初始化");
        GameHelper.LogHeaderEvent("qd_init_info", "coin_type", "钻石", "coin_left", UserData.Diamond);
    }
}
