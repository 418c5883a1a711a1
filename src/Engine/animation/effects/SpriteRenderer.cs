namespace Redoubt.Engine;

/// <summary>Shows a sprite's texture in the world, flat in its object's XY plane and upright when seen from -Z.</summary>
public sealed class SpriteRenderer : EffectRenderer
{
    private const float UnitsPerMetre = 100;

    public SpriteRenderer() => SharedMaterial = new Material("Sprite") { Blending = Blending.SeeThrough };

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Turns it to the camera, whichever way its object faces.</summary>
    public bool FacesCamera { get; set; }

    public override void Draw(EffectBatch batch)
    {
        if (Sprite == null)
            return;
        Material.Texture = Sprite.Texture;
        Vector2 half = Sprite.Size / (2 * UnitsPerMetre);
        Vector3 right = (FacesCamera ? batch.CameraRight : Transform.Right) * (half.X * Transform.WorldScale.X);
        Vector3 up = (FacesCamera ? batch.CameraUp : Transform.Up) * (half.Y * Transform.WorldScale.Y);
        batch.Quad(Transform.Position, right, up, Color);
    }
}
