/*
 * Registers three character materials under paths from Texts, each handed over as a factory, not
 * as a finished material.
 */
namespace Redoubt.Content;

/// <summary>The looks that the battle world keeps ready for characters: faded, frozen and projected.</summary>
public static class CharacterMaterials
{
    public static void Register()
    {
        Resources.Register(Texts.TransparentMaterialPath, () =>
            new Material("Faded") { Color = Color.White.WithAlpha(0.35f), Blending = Blending.SeeThrough }
        );
        Resources.Register(Texts.FrozenMaterialPath, () => new Material("Frozen") { Color = Color.Hex(0xA8D8F0) });
        // Unlit and additive: its colour is added to whatever is drawn behind it and takes no
        // shading from the scene's lights.
        Resources.Register(Texts.HologramMaterialPath, () => new Material("Hologram")
            {
                Color = Color.Hex(0x3FE0FF).WithAlpha(0.6f),
                Blending = Blending.Additive,
                IsLit = false,
            });
    }
}
