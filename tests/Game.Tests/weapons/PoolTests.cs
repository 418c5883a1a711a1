/*
 * Checks the object pool through PoolManager and through the decals that draw on it. Instances
 * come from CreateOrPop and go back by Push or by their own timer, so the tests run game time past
 * the delay before they look at what the pool has kept. The decal tests cast a ray at a wall or
 * terrain and pass the hit to Decal.Spawn.
 */
using Allocator = TavrinFPSRuntime.PoolContainerBase.Allocator;

namespace Redoubt.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly EmptyStage game = new();
    private readonly PoolObject template = Template.Create("Pooled").Add<PoolObject>(pooled => pooled.delayedTime = 2);

    /// <summary>
    /// Read anew on each use, so that after the manager is destroyed the tests get the instance
    /// that has taken its place.
    /// </summary>
    private static PoolManager Pool => PoolManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_instance_returns_by_itself_a_full_delay_after_each_activation_and_is_reused()
    {
        var first = Pool.CreateOrPop(template)!;
        var timedReturns = 0;
        first.Require<PoolObject>().onAfterPushEvent.Subscribe(() => timedReturns++);
        game.Run(1.5f);
        // Pushed and taken out again at 1.5 s, the instance must ignore its first timer, due at 2
        // s. It is still active at 3.4 s and back by 3.6 s, a full 2 s after the second
        // activation. The push by hand does not raise the event, so the count stays 0 until then.
        first.Require<PoolObject>().Push();

        Assert.Same(first, Pool.CreateOrPop(template, Vector3.Up, Quaternion.Identity));
        game.Run(1.9f);
        Assert.Equal((true, 0), (first.IsActive, timedReturns));
        game.Run(0.2f);
        Assert.Equal((false, 1), (first.IsActive, timedReturns));
    }

    /// <summary>
    /// Free hands out a third instance and keeps it, Dynamic hands it out but destroys it on
    /// return, and Fixed gives null instead.
    /// </summary>
    [Theory]
    [InlineData(Allocator.Free, 3, 3)]
    [InlineData(Allocator.Dynamic, 3, 2)]
    [InlineData(Allocator.Fixed, 2, 2)]
    public void A_container_of_two_that_is_asked_for_three_follows_its_allocator(
        Allocator allocator,
        int given,
        int kept
    )
    {
        Pool.InstantiateContainer(template, allocator, 2);

        // OfType drops the null of a refused request. ToList makes the three requests happen once,
        // before time runs; a lazy query would ask the pool again at each count.
        var taken = Enumerable.Range(0, 3).Select(_ => Pool.CreateOrPop(template)).OfType<SceneObject>().ToList();
        game.Run(2.1f);

        Assert.Equal(given, taken.Count);
        Assert.Equal(kept, taken.Count(instance => instance.Exists()));
        Assert.Equal(kept, Pool.GetPoolContainer(template)!.GetLength());
    }

    [Fact]
    public void A_container_whose_template_is_gone_adopts_the_next_one_it_is_given()
    {
        var stray = template.Clone();
        // The pool never handed this clone out, so pushing it makes a container around the clone
        // itself, which then loses its template when the clone is destroyed.
        stray.Push();
        stray.SceneObject.DestroyNow();

        Assert.True(Pool.CreateOrPop(template).Exists());
    }

    [Fact]
    public void Decals_follow_the_surface_and_still_come_after_the_pool_has_gone_with_its_map()
    {
        var wall = Victim.At(Vector3.Forward).Require<Collider>();
        var mapping = new DecalMapping();
        mapping.mapping[Surfaces.Stone] = Decals("Hole");
        SceneObject? Shoot(PhysicMaterial? material)
        {
            wall.Material = material;
            Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, out var hit));
            return Decal.Spawn(mapping, hit);
        }

        Assert.Null(Shoot(Surfaces.Wood));
        // A hit without a material takes the stone decal, while wood, which has a material but no
        // entry, gets none.
        Assert.NotNull(Shoot(null));
        Pool.SceneObject.DestroyNow();
        var hole = Shoot(Surfaces.Stone)!.Transform;

        Assert.Same(wall.Transform, hole.Parent);
        // An angle of 180 degrees to the shot means that the decal faces back towards the shooter.
        Assert.Equal(180, Vector3.Angle(Vector3.Forward, hole.Forward), 0.1f);
        Assert.InRange(hole.LocalScale.X, 1.5f, 2f);
        game.Run(7.1f);
        Assert.Same(Pool.Transform, hole.Parent);
    }

    [Theory]
    [InlineData(1, "Dust")]
    [InlineData(9, null)]
    public void On_a_terrain_the_texture_under_the_hit_picks_the_decal_and_no_material_stands_in(float x, string? decal)
    {
        var ground = new SceneObject("Terrain") { Tag = TNC.Terrain };
        ground.Add<Terrain>().Data = new TerrainData
        {
            Size = (10, 1, 10),
            Layers = [Textures.Sand, Textures.Concrete],
            Weights = new float[,,]
            {
                {
                    { 0.8f, 0.2f },
                    { 0.3f, 0.7f },
                },
            },
        };
        var mapping = new DecalMapping();
        mapping.mapping[Surfaces.Stone] = Decals("Hole");
        mapping.mapping[Textures.Sand] = Decals("Dust");

        Assert.True(Physics.Raycast((x, 1, 4), Vector3.Down, out var hit));

        Assert.Equal(decal, Decal.Spawn(mapping, hit)?.Name);
    }

    private static PoolObjectStorage Decals(string name)
    {
        var storage = new PoolObjectStorage();
        storage.SetData([Template.Create(name).Add<DecalObject>()]);
        return storage;
    }
}
