/*
 * Checks that an object which is switched off can still have its renderers queued for getting
 * ready, but only in a world that is drawn.
 */
namespace Redoubt.Tests;

public sealed class ReadinessTests : EngineTest
{
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void A_thing_kept_out_of_sight_asks_a_drawn_world_to_get_ready_for_each_of_its_renderers(
        bool isDrawn,
        int asked
    )
    {
        Graphics.World.IsDrawn = isDrawn;
        var casing = new SceneObject("Casing");
        casing.Add<MeshRenderer>();
        var cap = new SceneObject("Cap");
        cap.Add<MeshRenderer>();
        cap.Transform.SetParent(casing.Transform);
        // Switching off the parent also hides the cap, so neither renderer is in the world's own
        // list.
        casing.SetActive(false);

        Graphics.World.GetReadyFor(casing);

        Assert.Equal(asked, Graphics.World.ToGetReadyFor.Count);
        Assert.DoesNotContain(Graphics.World.ToGetReadyFor, renderer => Graphics.World.Renderers.Contains(renderer));
    }
}
