namespace Redoubt.Content;

/// <summary>A point of a flat outline, written <c>(x, y)</c>, or <c>(x, y, radius)</c> to round it off.</summary>
public readonly record struct Corner(Vector2 Point, float Radius = 0f)
{
    public static implicit operator Corner((float X, float Y) point) => new(new Vector2(point.X, point.Y));

    public static implicit operator Corner((float X, float Y, float Radius) point) =>
        new(new Vector2(point.X, point.Y), point.Radius);

    public static implicit operator Corner(Vector2 point) => new(point);
}
