namespace Redoubt.Engine;

/// <summary>Resumes the running routines, in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    /// <summary>Starts a routine, in <paramref name="spent"/> if that has ended and is no longer listed.</summary>
    public Routine Start(Component owner, IEnumerator body, Action<Routine>? whenDone, Routine? spent = null)
    {
        Routine routine;
        if (spent is { IsRunning: false, IsListed: false })
        {
            spent.Restart(owner, body, whenDone);
            routine = spent;
        }
        else
        {
            routine = new Routine(owner, body, whenDone);
        }

        if (!owner.IsOnActiveObject)
        {
            routine.Stop();
            return routine;
        }

        // Listed before its first step, which may already deactivate the owner.
        routines.Add(routine);
        routine.IsListed = true;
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
        routines.RemoveAll(static routine => !routine.IsRunning && Unlist(routine));
    }

    private static bool Unlist(Routine routine)
    {
        routine.IsListed = false;
        return true;
    }
}
