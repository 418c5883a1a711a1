namespace Game.Singletons;

/// <summary>The base of plain classes that have one instance, made on first use by whichever thread asks.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    private static readonly Lock syslock = new();
    private static volatile T? _instance;

    public static T getInstance()
    {
        if (_instance is not null)
            return _instance;

        lock (syslock)
            return _instance ??= new T();
    }
}
