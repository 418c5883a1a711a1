/*
 * Carries work from other threads, such as advert callbacks, to the main thread. AddTask puts a
 * task into the shared incoming list under a lock, and OnFrame moves the waiting tasks to running
 * and calls them. AddTask does not create a dispatcher, so tasks wait until one exists.
 */
namespace Game;

/// <summary>Runs tasks posted from any thread on the main thread, once a frame and in order.</summary>
public sealed class MainThreadDispatcher : Component
{
    private static readonly List<Action> incoming = [];
    private static readonly List<Action> running = [];
    private static MainThreadDispatcher? _instance;

    public static MainThreadDispatcher Instance
    {
        get
        {
            Check_instance();
            return _instance!;
        }
    }

    public static void Check_instance()
    {
        // Relies on Add running OnCreated at once, since that sets the _instance which the getter
        // returns next.
        if (!_instance.Exists())
            new SceneObject("Dispatcher").Add<MainThreadDispatcher>();
    }

    public static void AddTask(Action task)
    {
        lock (incoming)
            incoming.Add(task);
    }

    protected override void OnCreated()
    {
        // Loading the scene again brings a second dispatcher, while the first one has survived.
        if (_instance.Exists())
        {
            SceneObject.Destroy();
            return;
        }
        _instance = this;
        SceneObject.SurviveSceneChanges();
    }

    protected override void OnFrame()
    {
        // The lock covers only the move, so posting threads never wait for a task to finish. A
        // task posted by a running task waits for the next frame.
        lock (incoming)
        {
            running.AddRange(incoming);
            incoming.Clear();
        }

        for (var i = 0; i < running.Count; i++)
        {
            // Caught per task, so one failure neither stops the later tasks nor skips the Clear
            // that keeps finished ones from running again.
            try
            {
                running[i]();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
        running.Clear();
    }

    protected override void OnDestroyed()
    {
        // A duplicate being destroyed must not empty the survivor's queue.
        if (_instance != this)
            return;

        lock (incoming)
            incoming.Clear();
        running.Clear();
        _instance = null;
    }
}
