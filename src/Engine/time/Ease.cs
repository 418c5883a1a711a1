namespace Redoubt.Engine;

/// <summary>How a tween spreads its motion over its time.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutQuad,
}
