using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Redoubt.Desktop;

/// <summary>
/// Chooses the scenery triangles that a view will draw on a thread of its own, while the frame's shadows are drawn
/// on the caller's. Nothing that it reads changes while a frame is drawn: the cells are fixed once built, and the view
/// is a copy.
/// </summary>
internal sealed class SceneryForesight : IDisposable
{
    private readonly View view = new();
    private readonly ChosenTriangles chosen = new();
    private readonly List<(SceneryCells Cells, int Start, int End)> jobs = [];
    private readonly SemaphoreSlim asked = new(0);
    private readonly ManualResetEventSlim answered = new(true);
    private Thread? thread;
    private ExceptionDispatchInfo? failure;
    private bool isOpen;
    private bool isStopping;

    /// <summary>Adds a scenery mesh's cells to those that the next <see cref="Start"/> chooses from.</summary>
    public void Add(SceneryCells cells)
    {
        if (isOpen)
            throw new InvalidOperationException("Scenery is being chosen; close the last choice first.");
        jobs.Add((cells, 0, 0));
    }

    /// <summary>Starts choosing, for a view aimed as <paramref name="aimed"/> is now, from the cells added.</summary>
    public void Start(View aimed)
    {
        view.CopyAim(aimed);
        isOpen = true;
        answered.Reset();
        if (thread == null)
        {
            thread = new Thread(Work) { IsBackground = true, Name = "Scenery culling" };
            thread.Start();
        }
        asked.Release();
    }

    /// <summary>
    /// Gives what was chosen from the cells for a view aimed as the one given to <see cref="Start"/>, once it is
    /// ready. Says false for another view, whose triangles are still to be chosen.
    /// </summary>
    public bool TryTake(SceneryCells cells, View asking, out ReadOnlySpan<int> indices)
    {
        indices = default;
        if (!isOpen || !asking.IsAimedAs(view))
            return false;
        WaitForAnswer();
        foreach (var (done, start, end) in jobs)
        {
            if (done != cells)
                continue;
            indices = CollectionsMarshal.AsSpan(chosen.Indices)[start..end];
            return true;
        }
        return false;
    }

    /// <summary>Ends the frame's choice, so that nothing chosen for it is taken in the next one.</summary>
    public void Close()
    {
        if (isOpen)
            WaitForAnswer();
        isOpen = false;
        jobs.Clear();
    }

    public void Dispose()
    {
        if (thread == null)
            return;
        answered.Wait();
        isStopping = true;
        asked.Release();
        thread.Join();
        thread = null;
    }

    private void WaitForAnswer()
    {
        answered.Wait();
        if (failure is { } failed)
        {
            failure = null;
            failed.Throw();
        }
    }

    private void Work()
    {
        while (true)
        {
            asked.Wait();
            if (isStopping)
                return;
            try
            {
                ChooseAll();
            }
            catch (Exception thrown)
            {
                failure = ExceptionDispatchInfo.Capture(thrown);
            }
            finally
            {
                answered.Set();
            }
        }
    }

    private void ChooseAll()
    {
        chosen.Indices.Clear();
        var all = CollectionsMarshal.AsSpan(jobs);
        foreach (ref var job in all)
        {
            var start = chosen.Indices.Count;
            job.Cells.Select(view, chosen);
            job = (job.Cells, start, chosen.Indices.Count);
        }
    }
}
