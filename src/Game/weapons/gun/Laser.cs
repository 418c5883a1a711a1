namespace Game.Shooter;

/// <summary>A short beam from a gun, which fades in and out. It draws itself with its object's mesh renderer.</summary>
public class Laser : Component
{
    private const float FadeOutRate = 8f;
    private const float FadeInRate = 3f;
    private const float FaintestShown = 0.01f;
    private const float HalfWidth = 0.006f;

    public float MaxLength = 4f;
    public float Alpha = 1f;
    public float Length = 4f;

    private MeshRenderer renderer = null!;
    private float intensity;
    private float builtLength = float.NaN;

    public void Setup(Vector3 origin, Vector3 target)
    {
        Transform.Position = origin;
        Transform.LookAt(target);
        Length = MathF.Min(Vector3.Distance(origin, target), MaxLength);
    }

    protected override void OnCreated()
    {
        renderer = SceneObject.GetOrAdd<MeshRenderer>();
        renderer.CastsShadow = false;
    }

    protected override void OnFrame()
    {
        intensity = Maths.MoveTowards(intensity, Alpha, (Alpha < intensity ? FadeOutRate : FadeInRate) * Time.Delta);
        renderer.Enabled = intensity > FaintestShown;
        renderer.Material.Color = renderer.Material.Color with { A = intensity };
        if (builtLength == Length)
            return;

        // One mesh of unit length is stretched, because the length changes in every frame in which the gun moves.
        renderer.Mesh ??= CrossedBlades();
        Transform.LocalScale = Transform.LocalScale.WithZ(Length);
        builtLength = Length;
    }

    /// <summary>Two flat strips at right angles, which fade out toward the far end.</summary>
    private static Mesh CrossedBlades()
    {
        List<Vertex> corners = [];
        foreach (Vector3 across in (ReadOnlySpan<Vector3>)[Vector3.Right, Vector3.Up])
        {
            foreach (Vector2 uv in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
            {
                Vector3 position = Vector3.Forward * uv.X + across * (HalfWidth * (2f * uv.Y - 1f));
                corners.Add(new Vertex(position, Vector3.Up, uv, Color.White with { A = 1f - uv.X }));
            }
        }
        return new Mesh("Laser", [.. corners], [0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7]);
    }
}
