namespace Redoubt.Engine;

/// <summary>The local date and time, as the engine's caller gives it.</summary>
public static class Calendar
{
    private static readonly DateTime FixedStart = new(2030, 3, 4, 10, 0, 0);

    public static DateTime Now =>
        Runtime.Current.Options.Calendar?.Invoke() ?? FixedStart.AddSeconds(Runtime.Current.Clock.UnscaledNow);
}
