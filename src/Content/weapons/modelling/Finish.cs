namespace Redoubt.Content;

/// <summary>The paints of one weapon. A skin is the same weapon in another finish.</summary>
/// <param name="Body">The receiver and other large metalwork.</param>
/// <param name="Furniture">The stock, the hand guard and the grips.</param>
public sealed record Finish(Paint Body, Paint Furniture)
{
    /// <summary>Barrels, rails, sights and small parts.</summary>
    public Paint Steel { get; init; } = Finishes.Metal(0x34373D);

    /// <summary>Parts that use keeps polished: bolts, pins, triggers.</summary>
    public Paint Bright { get; init; } = Finishes.Metal(0xA9AEB5, gloss: 0.7f);

    /// <summary>Marks and trim. It lights up on a five-star weapon.</summary>
    public Paint Accent { get; init; } = Paint.Glossy(0xF0A030);
}
