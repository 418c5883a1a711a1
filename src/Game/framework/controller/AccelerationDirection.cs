namespace TavrinFPSRuntime;

/// <summary>The directions in which a character may sprint.</summary>
[Flags]
public enum AccelerationDirection
{
    Disabled = 0,
    Forward = 1,
    Side = 2,
    Backword = 4,
    All = -1,
}
