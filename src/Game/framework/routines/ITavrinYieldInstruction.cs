namespace TavrinFPSRuntime;

/// <summary>A wait that can be paused and ended from outside, and that reports its progress.</summary>
public interface ITavrinYieldInstruction
{
    event Action<TavrinYieldInstruction>? OnStartedCallback;
    event Action<TavrinYieldInstruction>? OnPausedCallback;
    event Action<TavrinYieldInstruction>? OnTerminatedCallback;
    event Action<TavrinYieldInstruction>? OnDoneCallback;

    bool IsExecuting();
    bool IsPaused();
    void Pause();
    void Resume();
    void Terminate();
}
