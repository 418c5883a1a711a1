namespace Redoubt.Content;

/// <summary>
/// Holds background baking back while a battle is loaded or played. Baking a map churns the heap, and the collections
/// that follow would stop the battle's frames for up to a tenth of a second; the menu hides them.
/// </summary>
internal static class OutOfBattle
{
    private const int PollMilliseconds = 200;

    public static bool IsPlaying =>
        GameMenu.Instance is { } menu && (menu.state == GameState.Playing || menu.IsSceneLoading);

    /// <summary>Whether the battle being loaded or played is on another map.</summary>
    public static bool IsPlayingElsewhere(MapDesign map) =>
        IsPlaying && GameMenu.Instance?.CurrentBigMapInfo?.SceneName != map.Name;

    public static void Wait()
    {
        while (IsPlaying)
            Thread.Sleep(PollMilliseconds);
    }
}
