/*
 * Checks small helpers against known results: number texts, colours, drag deltas, child searches,
 * stored arrays and the object pool. The first three are plain functions tested by tables, while
 * the searches and the store need a running engine and the pool needs a stage whose time can be
 * advanced.
 */
namespace Redoubt.Tests;

public sealed class HelperTests
{
    /// <summary>
    /// One decimal is kept and a zero there is dropped, so 1049 gives 1K. The unit follows the
    /// value before rounding, which is why 999.96 becomes 1000 and not 1K. Beyond the usual letters
    /// come pairs: 26 steps of a thousand after aa follows Aa.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(999.96, "1000")]
    [InlineData(1049, "1K")]
    [InlineData(1234, "1.2K")]
    [InlineData(1.5e6, "1.5M")]
    [InlineData(2e15, "2aa")]
    [InlineData(3e93, "3Aa")]
    public void Large_numbers_get_short_texts(double number, string text) =>
        Assert.Equal(text, MathUtils.GetSpecialUnitNumber(number));

    /// <summary>
    /// In the eight-digit form the last pair is the alpha, so #FF000000 is a fully transparent red.
    /// Text that cannot be read gives zero in every channel.
    /// </summary>
    [Theory]
    [InlineData("#F00", 1, 1)]
    [InlineData("#FF000000", 1, 0)]
    [InlineData("red", 1, 1)]
    [InlineData("no colour", 0, 0)]
    public void Colours_are_read_from_html_texts(string html, float red, float alpha) =>
        Assert.Equal(new Color(red, 0, 0, alpha), GameHelper.GetColorByString(html));

    /// <summary>
    /// With limits of 0.1, a part that is a tenth of the other is dropped, while an even diagonal
    /// passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 10, 0)]
    [InlineData(1, 10, 0, 10)]
    [InlineData(5, 5, 5, 5)]
    [InlineData(0, 7, 0, 7)]
    public void An_almost_straight_drag_is_straightened(float x, float y, float straightX, float straightY) =>
        Assert.Equal(new Vector2(straightX, straightY), SettingUtils.DoGetDragDelta(x, y, 0.1f, 0.1f));

    [Fact]
    public void Only_the_recursive_search_finds_a_hidden_child()
    {
        using var engine = new Runtime();
        var root = new SceneObject("Root");
        var hidden = root.AddChild("Middle").AddChild("Hidden");
        hidden.SetActive(false);

        Assert.Null(GameHelper.FindInChildren(root, "Hidden"));
        Assert.Same(hidden, GameHelper.FindChildByRecursion(root, "Hidden"));
    }

    [Fact]
    public void Arrays_and_vectors_come_back_from_the_store_and_a_bad_element_gives_none()
    {
        using var engine = new Runtime();

        PreferenceObjects.SetVector3("place", new Vector3(1.5f, -2, 3));
        PreferenceObjects.SetArray("flags", true, false);

        Assert.Equal(new Vector3(1.5f, -2, 3), PreferenceObjects.GetVector3("place"));
        Assert.Equal([true, false], PreferenceObjects.GetArray<bool>("flags"));
        // The stored 1.5 is no int, and that one element empties the whole result although -2 and
        // 3 could be read.
        Assert.Empty(PreferenceObjects.GetArray<int>("place"));
        Assert.False(PreferenceObjects.SetArray("names", "a|b"));
    }

    [Fact]
    public void The_pool_takes_back_only_its_own_and_hands_them_out_again_by_name()
    {
        using var stage = new EmptyStage();
        var pool = GamePoolManager.Instance;
        pool.Initial();
        // Repeated on purpose: a second call must leave the pool usable.
        pool.Initial();
        var stranger = new SceneObject("Spark");
        var spark = pool.Spawn(stranger, Vector3.Zero, Quaternion.Identity);

        pool.Despawn(spark, seconds: 1f);
        // The stranger served as the pattern for the spawn but did not come from the pool, so
        // handing it in must leave it active.
        pool.Despawn(stranger);
        stage.Run(0.9f);
        Assert.True(pool.IsSpawned(spark));
        // Brings the time to 1.1 seconds, just past the delay of 1, whereas at 0.9 the spark still
        // had to be out.
        stage.Run(0.2f);

        Assert.True(stranger.IsActive);
        Assert.Equal("CacheDespawnObjects", spark.Parent?.Name);
        // The name is enough to get an object this time, and it must be the returned one and not a
        // fresh copy.
        Assert.Same(spark, pool.Spawn("Spark", Vector3.One, Quaternion.Identity));
    }
}
