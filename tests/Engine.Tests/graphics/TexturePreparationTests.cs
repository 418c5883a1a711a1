/*
 * Checks that a renderer joining a drawn world gets its texture painted without anyone reading the
 * pixels, and that in an undrawn world nothing is painted.
 */
namespace Redoubt.Tests;

public sealed class TexturePreparationTests : EngineTest
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_renderer_that_joins_a_drawn_world_has_its_picture_painted_ahead(bool isDrawn, bool isPainted)
    {
        var painted = new ManualResetEventSlim();
        var picture = new Texture("Skin", 1, 1, () =>
        {
            painted.Set();
            return [1, 2, 3, 4];
        });
        Graphics.World.IsDrawn = isDrawn;

        new SceneObject("Soldier").Add<MeshRenderer>(renderer =>
            renderer.SharedMaterial = new Material("Skin") { Texture = picture }
        );

        // The wait ends as soon as the painter signals; where no painting is expected, 200 ms of
        // quiet is enough.
        Assert.Equal(isPainted, painted.Wait(isPainted ? TimeSpan.FromSeconds(10) : TimeSpan.FromMilliseconds(200)));
    }
}
