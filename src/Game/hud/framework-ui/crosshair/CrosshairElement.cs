/*
 * Describes one piece by texture, size, offset, tint and outline, for the DrawElement methods of
 * CrosshairPreset to draw. Being a struct, it is copied on assignment, so a setter changes only
 * the copy it is called on and the result must be stored back. The conversions let a bare texture
 * stand in for an element and an element for its texture.
 */
namespace TavrinFPSRuntime.UI;

/// <summary>One drawable piece of a crosshair. Sizes are pixels.</summary>
public record struct CrosshairElement(
    Texture? texture,
    float width,
    float height,
    float xPositionOffset,
    float yPositionOffset,
    Color color,
    float outlineAmount,
    Color outlineColor,
    bool visible
)
{
    public const float LineThickness = 3;
    public const float LineLength = 15;

    /// <summary>
    /// Fills in no offset, a white tint and a black outline of 1.
    /// </summary>
    public CrosshairElement(Texture? texture, float width, float height, bool visible = true)
        : this(texture, width, height, 0, 0, Color.White, 1, Color.Black, visible) { }

    public static CrosshairElement none => new(null, 0, 0);

    /// <summary>
    /// The texture's own size plays no part: it becomes an upright bar, 3 wide and 15 high.
    /// </summary>
    public static implicit operator CrosshairElement(Texture? texture) => new(texture, LineThickness, LineLength);

    /// <summary>
    /// Keeps only the texture, so converting there and back resets the size, offsets, colours and
    /// visibility to the defaults.
    /// </summary>
    public static implicit operator Texture?(CrosshairElement element) => element.texture;

    public Texture? GetTexture() => texture;

    public void SetTexture(Texture? value) => texture = value;

    public float GetWidth() => width;

    public void SetWidth(float value) => width = value;

    public float GetHeight() => height;

    public void SetHeight(float value) => height = value;

    public float GetXPositionOffset() => xPositionOffset;

    public void SetXPositionOffset(float value) => xPositionOffset = value;

    public float GetYPositionOffset() => yPositionOffset;

    public void SetYPositionOffset(float value) => yPositionOffset = value;

    public Color GetColor() => color;

    public void SetColor(Color value) => color = value;

    public float GetOutlineAmount() => outlineAmount;

    /// <summary>
    /// Zero or less makes DrawElement leave the outline out.
    /// </summary>
    public void SetOutlineAmount(float value) => outlineAmount = value;

    public Color GetOutlineColor() => outlineColor;

    public void SetOutlineColor(Color value) => outlineColor = value;

    public bool Visible() => visible;

    public void Visible(bool value) => visible = value;
}
