namespace Game;

/// <summary>Runs a task after a delay of game time, which stands still while the game is paused.</summary>
public static class TimerDelay
{
    public delegate void Task();

    public static Routine Schedule(float delay, Task task) => GameLoader.Instance.StartRoutine(DoTask(delay, task));

    private static IEnumerator DoTask(float delay, Task task)
    {
        yield return Wait.Seconds(delay);
        task();
    }
}
