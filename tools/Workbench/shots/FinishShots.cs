/*
 * Builds one model with a row of spheres in plain finishes before a row of blocks in textured
 * ones, and shoots it once from the front.
 */
namespace Redoubt.Workbench;

/// <summary>A chart of the finishes and textures that paints can have, to judge the lighting by.</summary>
public sealed class FinishShots : IShotSet
{
    /// <summary>
    /// Must be as long as the patterns below, because one loop indexes both by this length.
    /// </summary>
    private static readonly Paint[] Finishes =
    [
        Paint.Matt(0xC8452F),
        Paint.Glossy(0x2F6FC8),
        Paint.Metallic(0x3A3D42),
        Paint.Metallic(0xB9BEC6, gloss: 0.8f),
        Paint.Metallic(0xE0B040, gloss: 0.8f),
        Paint.Glowing(0x30D5F0),
    ];

    private static readonly Paint[] Patterns =
    [
        Paint.Textured(0xE2C391, Textures.Plaster),
        Paint.Textured(0xB5654A, Textures.Brick),
        Paint.Textured(0xA87C4F, Textures.Planks),
        Paint.Textured(0x3D7C8C, Textures.Corrugated),
        Paint.Textured(0xB0B0AA, Textures.Concrete),
        Paint.Textured(0xE8ECF0, Textures.Panels),
    ];

    public void Take(Studio studio)
    {
        studio.NewStage();
        Model.Of("Chart", Chart).AddTo(new SceneObject("Chart"));
        studio.Look(from: (1.5f, 1.8f, -7f), at: (0f, 1.2f, 0f), fieldOfView: 50f);
        studio.Shoot("chart");
    }

    private static void Chart(MeshBuilder mesh)
    {
        for (var i = 0; i < Finishes.Length; i++)
        {
            // Six columns 1.5 apart, centred on zero: x runs from -3.75 to 3.75, which leaves 0.3
            // between blocks 1.2 wide.
            var x = (i - 2.5f) * 1.5f;
            // The centre is as high as the radius, so the sphere rests on the ground like the
            // block behind it.
            mesh.Paint(Finishes[i]).Sphere((x, 0.45f, -1.5f), 0.45f, sides: 20);
            mesh.Paint(Patterns[i]).Block((x, 0f, 1f), (1.2f, 1.8f, 1.2f));
        }
    }
}
