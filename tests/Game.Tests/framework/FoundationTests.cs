/*
 * Checks the building blocks under the game: serializable collections, angle and rounding helpers,
 * random values, terrain surfaces and pooled respawning. Tests that need components, random values
 * or managers run on an EmptyStage, which provides the engine without menu or battle; the angle
 * test needs none. Shelf and AtOnce are small helpers that give the clone and respawn tests
 * something to work on.
 */
namespace Redoubt.Tests;

public sealed class FoundationTests
{
    [Fact]
    public void Stored_collections_reach_a_clone_in_order_and_apart_from_their_original()
    {
        using var stage = new EmptyStage();
        var original = new SceneObject().Add<Shelf>();
        original.Stack = new(["bottom", "middle", "top"]);
        original.Queue = new(["front", "back"]);
        original.Chain = new(["first", "last"]);
        original.Set = new(["only", "only"]);
        original.Map["key"] = "value";

        // The second clone is made from a clone, so the collections have to survive being stored
        // twice. The original is changed only afterwards, which would show in the clone if they
        // shared anything.
        var clone = original.Clone().Clone();
        original.Stack.Pop();
        original.Map.Clear();

        // A stack lists its top first, the reverse of the order in which it was filled.
        Assert.Equal(["top", "middle", "bottom"], clone.Stack);
        Assert.Equal(["front", "back"], clone.Queue);
        Assert.Equal(["first", "last"], clone.Chain);
        Assert.Equal("only", Assert.Single(clone.Set));
        Assert.Equal("value", clone.Map["key"]);
    }

    [Fact]
    public void Angles_wrap_and_halves_round_to_even()
    {
        // 725 wraps to 5 and -400 to -40, which the limit raises to -30. A full 360 is not wrapped
        // further: 720 comes down to 360, which the limit cuts to 90.
        Assert.Equal(
            [5, -30, 90],
            new[] { AMath.ClampAngle(725, -90, 90), AMath.ClampAngle(-400, -30, 30), AMath.ClampAngle(720, -90, 90) }
        );
        // Angles end up above -180 and up to 180: 270 becomes -90, -200 becomes 160, and 180
        // stays.
        Assert.Equal(new Vector3(-90, 160, 180), AMath.NormalizeAngle((270, -200, 180)));
        // 1 of 8 is 12.5 and 3 of 8 is 37.5; both halves go to the even neighbour.
        Assert.Equal((12, 38), (AMath.GetPersent(1, 8), AMath.GetPersent(3, 8)));
        // Rounds to whole quarters: 0.3 × 4 = 1.2 gives one, and 0.625 × 4 = 2.5 gives two.
        Assert.Equal((0.25f, 0.5f), (AMath.AllocatePart(0.3f, 4), AMath.AllocatePart(0.625f, 4)));
        // Two candidates are equally near, and the earlier one wins.
        Assert.Equal(new Vector3(1, 0, 0), AMath.GetNearestVector(Vector3.Zero, [(3, 0, 0), (1, 0, 0), (-1, 0, 0)]));
        // An id has at most 28 characters, even when 32 are asked for.
        Assert.Equal([0, 7, 28], new[] { 0, 7, 32 }.Select(length => TavrinExtension.GenerateID(length).Length));
    }

    [Fact]
    public void Asking_for_another_random_value_ends_even_when_there_is_none()
    {
        using var stage = new EmptyStage();

        // The upper end is exclusive for integers, so 0 to 2 leaves only 1 besides the excluded 0,
        // and 4 to 5 leaves nothing but 4 itself, which is returned. In the last call the
        // tolerance of 2 rules out the whole range, and the old value comes back too.
        Assert.Equal(1, AMath.RandomValue(0, 0, 2));
        Assert.Equal(4, AMath.RandomValue(4, 4, 5));
        Assert.Equal(0.5f, AMath.RandomValue(0.5f, 0, 1, tollerance: 2));
    }

    [Fact]
    public void A_terrain_is_known_by_its_dominant_texture_right_up_to_its_far_edge()
    {
        using var stage = new EmptyStage();
        var holder = new SceneObject("Field") { Tag = TNC.Terrain };
        holder.Transform.Position = (100, 0, 100);
        var terrain = holder.Add<Terrain>(field =>
            field.Data = new TerrainData
            {
                Size = (20, 1, 20),
                Layers = [Textures.Sand, Textures.Snow],
                Weights = new[,,]
                {
                    {
                        { 0.5f, 0.5f },
                    },
                    {
                        { 0.2f, 0.8f },
                    },
                },
            }
        );
        var terrains = TerrainManager.Instance;

        // The point lies 15 along x and 5 along z from the corner. The first index of the weights
        // follows z, so this is row 0, where equal weights go to the first layer.
        Assert.Same(Textures.Sand, terrains.SurfaceOf(terrain, (115, 0, 105)));
        // On the far edge 20 / 20 × 2 would be row 2 of 2, so the index has to be held at the last
        // row.
        Assert.Same(Textures.Snow, terrains.SurfaceOf(terrain, (120, 0, 120)));
        terrains.CacheAllTerrains(excluding: ["Field"]);
        Assert.Null(terrains.SurfaceOf(terrain, (115, 0, 105)));
    }

    [Fact]
    public void Respawning_a_target_that_lies_in_the_pool_takes_that_very_one_out()
    {
        using var stage = new EmptyStage();
        var target = new SceneObject().Add<PoolObject>(pooled => pooled.delayedTime = -1);
        var stranger = target.Clone();
        var logic = new AtOnce();
        logic.Initialize(
            target.Transform,
            new SpawnSettings { isPoolObject = true, points = [new SceneObject().Transform] },
            null!
        );
        PoolManager.Instance.InstantiateContainer(target, PoolContainerBase.Allocator.Fixed, capacity: 0);
        // The container starts with no room; raising the capacity before the pushes lets it keep
        // both objects.
        PoolManager.Instance.GetPoolContainer(target)!.capacity = 2;
        target.Push();
        // The stranger shares the target's pool, so taking just any free object could bring out
        // the wrong one.
        stranger.Push();

        logic.Respawn();

        Assert.True(target.SceneObject.IsActive);
        Assert.Equal([stranger.SceneObject], PoolManager.Instance.GetPoolContainer(target)!);
    }

    private sealed class AtOnce : RespawnLogic
    {
        public override bool Execute() => true;
    }

    private sealed class Shelf : Component
    {
        public SerializableStack<string> Stack = new();
        public SerializableQueue<string> Queue = new();
        public SerializableLinkedList<string> Chain = new();
        public SerializableHashSet<string> Set = [];
        public DictionaryStringToString Map = [];
    }
}
