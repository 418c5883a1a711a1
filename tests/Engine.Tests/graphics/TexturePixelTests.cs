/*
 * Checks when a texture may drop its pixels and how it tells what part of it changed. A texture
 * with a painter can forget its pixels and run the painter again on the next read, so the tests
 * count the paintings; one that was written to must keep them. The second class follows the
 * version number, which each marked change raises, and asks for the area changed since an earlier
 * version.
 */
namespace Redoubt.Tests;

public sealed class TexturePixelTests
{
    [Fact]
    public void A_painted_picture_that_is_let_go_is_painted_again_alike()
    {
        var paintings = 0;
        var texture = new Texture("Stripes", 2, 1, () =>
        {
            paintings++;
            return [1, 2, 3, 4, 5, 6, 7, 8];
        });
        var first = texture.Pixels;

        texture.ForgetPixels();

        // A new array with equal contents shows that the painter ran again and that the old array
        // was not kept.
        Assert.NotSame(first, texture.Pixels);
        Assert.Equal(first, texture.Pixels);
        Assert.Equal(2, paintings);
    }

    [Fact]
    public void A_picture_that_was_written_to_keeps_its_pixels()
    {
        var canvas = new Texture("Canvas", 1, 1);
        var painted = new Texture("Painted", 1, 1, () => [0, 0, 0, 0]);
        // The canvas has no painter, and the painter of the other would bring back 0 instead of
        // the white pixel, so neither can be repainted.
        foreach (var texture in new[] { canvas, painted })
        {
            texture.SetPixel(0, 0, Color.White);
            texture.ForgetPixels();
            Assert.False(texture.CanRepaint);
            Assert.Equal(byte.MaxValue, texture.Pixels[0]);
        }
    }

    [Fact]
    public void A_stack_lets_its_painted_layers_go_and_is_painted_again_alike()
    {
        var paintings = 0;
        var painted = new Texture("Painted", 1, 1, () =>
        {
            paintings++;
            return [1, 2, 3, 4];
        });
        var written = new Texture("Written", 1, 1);
        written.SetPixel(0, 0, Color.White);
        var stack = Texture.Stack("Stack", [painted, written]);
        var first = stack.Pixels;

        stack.ForgetPixels();

        // The stack's first read paints the painted layer once. Having let go both its own pixels
        // and that layer's, it needs a second painting here.
        Assert.Equal(first, stack.Pixels);
        Assert.Equal(2, paintings);
        Assert.Equal(byte.MaxValue, written.Pixels[0]);
    }

    [Fact]
    public void A_prepared_picture_is_painted_once_on_another_thread_and_not_again_once_let_go()
    {
        var caller = Environment.CurrentManagedThreadId;
        var painters = new List<int>();
        var texture = new Texture("Prepared", 1, 1, () =>
        {
            // The painter runs on another thread than the test, hence the lock around the list.
            lock (painters)
                painters.Add(Environment.CurrentManagedThreadId);
            return [1, 2, 3, 4];
        });

        texture.Prepare();
        // Waits for the painting to begin, so that the second call meets one already under way or
        // done and must not start another.
        SpinWait.SpinUntil(() => painters.Count > 0, TimeSpan.FromSeconds(10));
        texture.Prepare();

        Assert.Equal([1, 2, 3, 4], texture.Pixels);
        Assert.Single(painters);
        Assert.NotEqual(caller, painters[0]);

        // Once let go to a copy, as the GPU's, it is painted again only when its pixels are read.
        texture.ForgetPixels();
        texture.Prepare();
        // That nothing happens can only be watched for a while: no second painting within 200 ms
        // passes.
        Assert.False(SpinWait.SpinUntil(() => painters.Count > 1, TimeSpan.FromMilliseconds(200)));
    }
}

public sealed class TextureChangeTests
{
    [Fact]
    public void The_part_changed_since_a_version_is_the_union_of_the_parts_written_after_it()
    {
        var texture = new Texture("Atlas", 64, 64);
        texture.MarkChanged();
        var whole = texture.Version;
        texture.MarkChanged(new PixelArea(10, 10, 4, 4));
        var first = texture.Version;
        texture.MarkChanged(new PixelArea(2, 30, 8, 2));

        // Null stands for the whole texture, since the mark without an area came after this
        // version.
        Assert.Null(texture.ChangedSince(whole - 1));
        // The areas cover x 10 to 14, y 10 to 14 and x 2 to 10, y 30 to 32. Together they span x 2
        // to 14 and y 10 to 32, a width of 12 and a height of 22.
        Assert.Equal(new PixelArea(2, 10, 12, 22), texture.ChangedSince(whole));
        Assert.Equal(new PixelArea(2, 30, 8, 2), texture.ChangedSince(first));
        // Nothing has changed since the current version, which gives an empty area and not null.
        Assert.Equal(default(PixelArea), texture.ChangedSince(texture.Version));
    }

    [Fact]
    public void A_change_of_the_whole_or_one_too_long_ago_to_remember_means_all_of_it()
    {
        var texture = new Texture("Atlas", 64, 64);
        var start = texture.Version;
        for (var patch = 0; patch < 40; patch++)
            texture.MarkChanged(new PixelArea(patch, 0, 1, 1));
        // Forty changes are more than the texture remembers, so it must answer with the whole and
        // not with a union that lacks the oldest.
        Assert.Null(texture.ChangedSince(start));
        Assert.Equal(new PixelArea(39, 0, 1, 1), texture.ChangedSince(texture.Version - 1));

        var beforeWhole = texture.Version;
        texture.SetPixel(5, 5, Color.White);
        texture.MarkChanged();
        Assert.Null(texture.ChangedSince(beforeWhole));
    }
}
