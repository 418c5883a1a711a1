namespace TavrinFPSRuntime;

/// <summary>A wait that reports the seconds left in each of its frames. It lasts at least one.</summary>
public static class Countdown
{
    public static IEnumerator Run(float seconds, Action<float> report)
    {
        do
        {
            report(seconds);
            seconds -= Time.Delta;
            yield return null;
        } while (seconds > 0);
    }
}
