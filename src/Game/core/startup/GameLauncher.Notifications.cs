/*
 * Keeps the notification flag and works out the reminders to schedule when the app loses focus.
 * ScheduleReminders passes them to scheduleNotification, which does nothing here.
 */
namespace Game;

// Local notifications. The hooks are empty, because a desktop host shows none.
public sealed partial class GameLauncher
{
    public bool preregisterNotificaton;

    /// <summary>
    /// Once true, the flag stays true, even if IsLocalPush is later switched off.
    /// </summary>
    public void PreregisterNotificaton() => preregisterNotificaton |= StaticDatas.IsLocalPush;

    public void registerNotificaton() { }

    public void scheduleNotification(int minutes, string message, DateTime begin, bool repeat) { }

    public void cancelAllLocalNotifications() { }

    private void ScheduleReminders()
    {
        foreach (var (minutes, texts) in StaticDatas.PushTips)
            scheduleNotification(minutes, texts[Rng.Range(0, texts.Count)], Calendar.Now, repeat: false);
        // Counts from today's midnight, so 480 means 08:00, whereas the loop above counts from
        // now. A text list must not be empty, or the indexing throws.
        foreach (var (minuteOfDay, texts) in StaticDatas.PushTipsDaily)
            scheduleNotification(minuteOfDay, texts[Rng.Range(0, texts.Count)], Calendar.Now.Date, repeat: true);
    }
}
