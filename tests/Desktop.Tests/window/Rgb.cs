namespace Redoubt.Tests;

/// <summary>One pixel of a screen picture.</summary>
internal readonly record struct Rgb(byte R, byte G, byte B)
{
    public double Luma => 0.299 * R + 0.587 * G + 0.114 * B;
}
