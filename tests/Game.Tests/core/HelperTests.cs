namespace Redoubt.Tests;

public sealed class HelperTests
{
    [Theory]
    [InlineData(999, "999")]
    [InlineData(999.96, "1000")]
    [InlineData(1049, "1K")]
    [InlineData(1234, "1.2K")]
    [InlineData(1.5e6, "1.5M")]
    [InlineData(2e15, "2aa")]
    [InlineData(3e93, "3Aa")]
    public void Large_numbers_get_short_texts(double number, string text) => Assert.Equal(text, MathUtils.GetSpecialUnitNumber(number));

    [Theory]
    [InlineData("#F00", 1, 1)]
    [InlineData("#FF000000", 1, 0)]
    [InlineData("red", 1, 1)]
    [InlineData("no colour", 0, 0)]
    public void Colours_are_read_from_html_texts(string html, float red, float alpha) => Assert.Equal(new Color(red, 0, 0, alpha), GameHelper.GetColorByString(html));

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
}
