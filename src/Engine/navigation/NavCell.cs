using System.Runtime.CompilerServices;

namespace Redoubt.Engine;

/// <summary>One square of floor. A column holds one for each storey.</summary>
internal struct NavCell
{
    public const int None = -1;

    public int X;
    public int Z;
    public float Height;

    /// <summary>The patch that holds this cell, or <see cref="None"/> where nobody can stand.</summary>
    public int Patch;
    public NavLinks Links;
}

/// <summary>The cell that a step over each side leads to.</summary>
[InlineArray(NavSide.Count)]
internal struct NavLinks
{
    private int _cell;
}

/// <summary>A position on the mesh together with its cell, which tells the storeys apart.</summary>
internal readonly record struct NavPoint(Vector3 Position, int Cell);
