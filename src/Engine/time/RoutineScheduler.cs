namespace Redoubt.Engine;

/// <summary>Resumes the running routines, in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator body, Action<Routine>? whenDone)
    {
        var routine = new Routine(owner, body, whenDone);
        if (!owner.IsOnActiveObject)
        {
            routine.Stop();
            return routine;
        }

        // Listed before its first step, which may already deactivate the owner.
        routines.Add(routine);
        routine.Start();
        return routine;
    }

    public void StopAllOf(Component owner)
    {
        foreach (Routine routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume(ResumePoint point)
    {
        int startedEarlier = routines.Count;
        for (int i = 0; i < startedEarlier; i++)
        {
            if (routines[i].IsRunning)
                routines[i].ResumeIfDue(point);
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
