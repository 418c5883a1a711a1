/*
 * Checks where rectangles, layouts, text, sprites and animated boxes end up on the 1280x720
 * canvas. Tests build a small tree, run frames so that layout takes place, then compare sizes and
 * screen rectangles with hand-worked numbers. Those about drawing first set IsDrawn and then read
 * the overlay's vertices.
 */
namespace Redoubt.Tests;

public sealed class UiLayoutTests : UiScene
{
    [Fact]
    public void A_rectangle_and_its_clone_keep_to_their_corner_and_scale_when_the_window_changes()
    {
        var box = Box(Root, (-10, -20), (100, 50));
        box.AnchorMin = box.AnchorMax = box.Pivot = Vector2.One;
        var clone = box.Clone(Root);

        Graphics.World.Resize(3000, 1440);
        Frame();

        // The height has doubled, so the scale is 2. The right edge is 3000 - 20 = 2980 and the
        // top 1440 - 40 = 1400; taking off 200 by 100 gives the corner (2780, 1300).
        Assert.Equal(new Rect(2780, 1300, 200, 100), box.ScreenRect);
        Assert.Equal(box.ScreenRect, clone.ScreenRect);

        Root.Require<Canvas>().MatchHeight = 0;
        Frame();
        // Matched by width, the canvas is 1280 units wide again; by height it was 3000 / 2 = 1500.
        Assert.Equal(1280, Root.Size.X, 0.01f);
    }

    [Fact]
    public void A_row_closes_the_gap_of_a_hidden_child_and_a_grid_wraps()
    {
        var row = Box(Root, (0, 0), (0, 50));
        row.SceneObject.Add<HorizontalLayout>(layout => (layout.Spacing, layout.FitsContent) = (10, true));
        UiRect[] items = [Box(row, default, (40, 50)), Box(row, default, (60, 50)), Box(row, default, (80, 50))];
        items[1].SceneObject.SetActive(false);
        var grid = Box(Root, (0, 0), (250, 200));
        grid.SceneObject.Add<GridLayout>();
        UiRect[] cells = [Box(grid, default, default), Box(grid, default, default), Box(grid, default, default)];

        Frame();

        // Without the hidden child the row is 40 + 10 + 80 = 130 wide, and the last item starts at
        // 50.
        Assert.Equal((130, 50), (row.Size.X, items[2].ScreenRect.X));
        // Two cells of 100 fit into 250, so the third starts the lower row; screen rectangles
        // count from the bottom, which makes its Y 0.
        Assert.Equal(new Rect(0, 0, 100, 100), cells[2].ScreenRect);
    }

    [Theory]
    [InlineData("据点突击", 80, 1)]
    [InlineData("据点突击据点突击", 100, 2)]
    [InlineData("据点突击据，", 80, 2)]
    [InlineData("<color=#ff0000>据<size=10>点突</size>击</color>", 60, 1)]
    public void Text_wraps_between_ideographs_but_not_before_punctuation_and_tags_take_no_room(
        string text,
        float width,
        int lines
    )
    {
        var label = Root.SceneObject.AddChild<UiRect>("Label").Add<Label>(label => label.Text = text);

        // An ideograph is 20 wide and five fit on a line, so eight give a widest line of 100. In
        // the third case the comma may not start a line and takes the ideograph before it along,
        // leaving four: 80. In the last, the two small ones take 10 each: 20 + 20 + 20 = 60.
        Assert.Equal(width, label.TextSize.X, 0.5f);
        Assert.Equal(lines * 25, label.TextSize.Y, 0.5f);
    }

    [Fact]
    public void Text_is_rasterised_only_when_drawn_and_at_the_size_at_which_it_is_shown()
    {
        Root.SceneObject.AddChild<UiRect>("Label").Add<Label>(label => label.Text = "据");
        Frame();
        Assert.Equal(0, Graphics.World.Overlay.Vertices.Length);

        Graphics.World.IsDrawn = true;
        // Twice the canvas size, so a glyph must be rasterised for about twice its 20 units.
        Graphics.World.Resize(2560, 1440);
        Step(2);

        var overlay = Graphics.World.Overlay;
        var (from, to) = (overlay.Vertices[0], overlay.Vertices[2]);
        var pixels = to.Position.X - from.Position.X;
        Assert.InRange(pixels, 36, 48);
        // One texel for each pixel: a glyph made at another size and stretched would fail here.
        Assert.Equal(pixels, (to.Uv.X - from.Uv.X) * overlay.Runs[0].Texture.Width, 0.01f);
    }

    [Fact]
    public void An_image_leaves_out_the_clear_middle_of_its_sprite_and_maps_the_rest_as_the_whole_would()
    {
        var sprite = new Sprite(new Texture("Vignette", 8, 8))
        {
            ClearMiddle = Rect.FromMinMax(new Vector2(0.25f, 0.25f), new Vector2(0.75f, 0.625f)),
        };
        var image = Box(Root, (0, 0), (1280, 720)).SceneObject.Require<Image>();
        image.Sprite = sprite;
        Graphics.World.IsDrawn = true;
        Frame();

        var corners = Graphics.World.Overlay.Vertices;
        var area = 0f;
        for (var at = 0; at < corners.Length; at += 3)
        {
            var (a, b, c) = (corners[at].Position, corners[at + 1].Position, corners[at + 2].Position);
            // Half the cross product is the triangle's area whichever way it winds; overlapping
            // triangles would make the sum too large.
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;
        }
        // The clear part is 0.5 of the width and 0.375 of the height: 640 by 270.
        var middle = 640 * 270;
        Assert.Equal(1280 * 720 - middle, area, 1f);
        foreach (var corner in corners)
            Assert.Equal(corner.Position / new Vector2(1280, 720), corner.Uv);
    }

    [Fact]
    public void A_clip_holds_its_last_pose_and_the_next_one_replaces_it()
    {
        var box = Box(Root, (0, 0), (10, 10));
        var player = box.SceneObject.Add<UiAnimation>();
        player.Clips.Add(new UiClip("Out").Track(UiProperty.X, (0, 0), (1, 500)));
        player.Clips.Add(new UiClip("Up").Track(UiProperty.Y, (0, 0), (0.1f, 70)));

        player.Play("Out");
        Step(30);
        player.Play("Up");
        // An unknown name must leave the clip just started playing, or Y would not reach 70.
        player.Play("No such clip");
        Step(60);

        Assert.False(player.IsPlaying);
        // Thirty frames are half a second, half way to 500; the second clip has no X track, so X
        // stays there.
        Assert.Equal(250, box.AnchoredPosition.X, 1f);
        Assert.Equal(70, box.AnchoredPosition.Y, 0.01f);
    }
}
