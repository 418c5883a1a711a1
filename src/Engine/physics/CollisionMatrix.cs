namespace Redoubt.Engine;

/// <summary>Which layers meet which, in contacts, triggers and character moves. At first all meet all.</summary>
public sealed class CollisionMatrix
{
    public const int LayerCount = 32;

    private readonly int[] masks = [.. Enumerable.Repeat(~0, LayerCount)];

    /// <summary>The layers that one layer meets, as a bit mask.</summary>
    public int MaskOf(int layer) => masks[layer];

    public void Set(int first, int second, bool meet)
    {
        masks[first] = meet ? masks[first] | (1 << second) : masks[first] & ~(1 << second);
        masks[second] = meet ? masks[second] | (1 << first) : masks[second] & ~(1 << first);
    }

    /// <summary>Makes a layer meet the layers of a mask and no others.</summary>
    public void MeetOnly(int layer, int others)
    {
        for (int other = 0; other < LayerCount; other++)
            Set(layer, other, (others & (1 << other)) != 0);
    }
}
