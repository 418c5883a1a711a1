namespace Redoubt.Content;

/// <summary>
/// What the eye sees at a telescope: a magnified picture in a dark surround, just before the camera. It hangs from the
/// weapon, so it cancels the weapon's sway to stay on the camera's axis.
/// </summary>
public sealed class TelescopeView : Component
{
    private const float Distance = 0.03f;
    private const float ShareOfScreen = 0.96f;

    /// <summary>How many times wider than the picture its surround is: enough for the widest window.</summary>
    private const float SurroundScale = 4;

    private static readonly Texture Picture = Texture.Target("Telescope picture", 704, 704);

    private static readonly Mesh Surround = new(
        "Telescope surround",
        [.. Mesh.Quad.Vertices.Select(Widened)],
        Mesh.Quad.Indices
    );

    public static void AddTo(SceneObject weapon, float fieldOfView)
    {
        // Painting it takes several frames, which would otherwise be lost on first raising the rifle.
        if (Graphics.World.IsDrawn)
            Task.Run(() => Reticles.Telescope.Pixels);

        var holder = weapon.AddChild("Telescope View");
        holder.Add<TelescopeView>();
        holder.Add<WeaponSniperSightHandler>(handler =>
        {
            handler.sightCamera = holder
                .AddChild("Sight Camera")
                .Add<Camera>(camera =>
                {
                    camera.FieldOfView = fieldOfView;
                    camera.Target = Picture;
                    camera.Depth = -1;
                    camera.CullingMask = ~LayerMask.Of(Layers.WeaponLayer, Layers.UILayer);
                });
            handler.renderTextureObj = Pane(holder, Mesh.Quad, Picture, Distance, Blending.Opaque);
            handler.sightTextureObj = Pane(holder, Surround, Reticles.Telescope, Distance * 0.97f, Blending.SeeThrough);
            handler.renderTextureObj.Require<Renderer>().SharedMaterial.Color = Color.Black;
            (handler.durationUp, handler.durationDown) = (0.14f, 0.03f);
            handler.upCurve = new Curve((0f, 0.2f), (1f, 1f));

            // Only a dimming on the way out: a fade to black this short is seen as a flicker.
            handler.downCurve = new Curve((0f, 0.25f), (1f, 0.25f));
            handler.sightTextureObj.Add<ViewBlocker>();
            handler.SightEnabled(false);
        });
    }

    protected override void OnLateFrame() => Transform.LocalPosition = -Transform.Parent!.LocalPosition;

    private static Vertex Widened(Vertex corner)
    {
        var middle = Vector2.One / 2f;
        return corner with
        {
            Position = corner.Position * SurroundScale,
            Uv = middle + (corner.Uv - middle) * SurroundScale,
        };
    }

    private static SceneObject Pane(SceneObject holder, Mesh mesh, Texture texture, float distance, Blending blending)
    {
        var pane = holder.AddChild(texture.Name, Vector3.Forward * distance);
        var screenHeight = 2f * distance * MathF.Tan(WeaponTemplate.HipView / 2f * Maths.DegToRad);
        pane.Transform.LocalScale = Vector3.One * (screenHeight * ShareOfScreen);
        var material = new Material(texture.Name)
        {
            Texture = texture,
            Blending = blending,
            IsLit = false,
            IsFogged = false,
        };
        new Model(mesh, material).AddTo(pane).CastsShadow = false;
        return pane;
    }
}
