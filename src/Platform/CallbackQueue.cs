namespace Redoubt.Platform;

/// <summary>Delivers what the platform has to tell the game: on the main thread, on real time, never inside a call.</summary>
internal sealed class CallbackQueue : Component
{
    private readonly List<(float Time, Action Callback)> waiting = [];

    /// <summary>Runs the callback at the start of a later frame. Callbacks that are due together keep their order.</summary>
    public static void Post(Action callback, float afterSeconds = 0f) =>
        (Scenes.Find<CallbackQueue>() ?? CreateQueue()).waiting.Add((Time.UnscaledNow + afterSeconds, callback));

    protected override void OnFrameStart()
    {
        int postedEarlier = waiting.Count;
        for (int i = 0; i < postedEarlier; )
        {
            (float time, Action callback) = waiting[i];
            if (time > Time.UnscaledNow)
            {
                i++;
                continue;
            }

            waiting.RemoveAt(i);
            postedEarlier--;
            callback();
        }
    }

    private static CallbackQueue CreateQueue()
    {
        var holder = new SceneObject("Platform");
        holder.SurviveSceneChanges();
        return holder.Add<CallbackQueue>();
    }
}
