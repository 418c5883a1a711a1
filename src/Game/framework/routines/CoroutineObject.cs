/*
 * Gives the single-routine slot of CoroutineObjectBase a typed Start for routines with no, one or
 * two arguments. Each Start clears the slot with TryClear, remembers the factory, then calls it
 * for a body and gives that to Run. The remembered factory outlives its run, so GetRoutine returns
 * it even when the slot is idle.
 */
namespace TavrinFPSRuntime;

/// <summary>A restartable routine without arguments.</summary>
public sealed class CoroutineObject(Component owner) : CoroutineObjectBase(owner)
{
    private Func<IEnumerator>? routine;

    /// <summary>Returns false, and changes nothing, when a routine runs and the start is not forced.</summary>
    public bool Start(Func<IEnumerator> routine, bool force = false)
    {
        if (!TryClear(force))
            return false;
        // Stored before Run, because Run takes the body's first step at once and that step may
        // call Start on this same slot; stored later, this factory would overwrite the newer one.
        this.routine = routine;
        Run(routine());
        // True means the start was accepted; a body that ended in its first step has already left
        // the slot free.
        return true;
    }

    public Func<IEnumerator>? GetRoutine() => routine;

    public void SetRoutine(Func<IEnumerator>? value) => routine = value;
}

/// <summary>A restartable routine with one argument.</summary>
public class CoroutineObject<T>(Component owner) : CoroutineObjectBase(owner)
{
    private Func<T, IEnumerator>? routine;

    public bool Start(Func<T, IEnumerator> routine, T argument, bool force = false)
    {
        if (!TryClear(force))
            return false;
        this.routine = routine;
        // The argument goes into the body and is not kept here, so a restart has to supply it
        // again.
        Run(routine(argument));
        return true;
    }

    public Func<T, IEnumerator>? GetRoutine() => routine;

    public void SetRoutine(Func<T, IEnumerator>? value) => routine = value;
}

/// <summary>A restartable routine with two arguments.</summary>
public class CoroutineObject<T1, T2>(Component owner) : CoroutineObjectBase(owner)
{
    private Func<T1, T2, IEnumerator>? routine;

    public bool Start(Func<T1, T2, IEnumerator> routine, T1 first, T2 second, bool force = false)
    {
        if (!TryClear(force))
            return false;
        this.routine = routine;
        Run(routine(first, second));
        return true;
    }

    public Func<T1, T2, IEnumerator>? GetRoutine() => routine;

    public void SetRoutine(Func<T1, T2, IEnumerator>? value) => routine = value;
}
