using System.Diagnostics;

namespace Redoubt.Desktop;

/// <summary>Takes the photographs that a frame shows for the first time.</summary>
internal sealed class Photographer(Gpu gpu, ViewPainter painter)
{
    /// <summary>Each is drawn this much larger and shrunk, for smooth edges.</summary>
    private const int Enlargement = 2;
    private const float FarthestSeen = 1000f;

    private static readonly TimeSpan MostOfAFrame = TimeSpan.FromMilliseconds(10);

    private readonly View view = new();
    private bool hasShownAFrame;

    /// <summary>
    /// In real time, those that would hold the frame up are left for the next ones, and the first frame takes none:
    /// the screen comes up first and its pictures follow.
    /// </summary>
    public void TakeWanted(GraphicsWorld world, bool isInRealTime)
    {
        if (isInRealTime && !hasShownAFrame)
        {
            hasShownAFrame = true;
            return;
        }

        var started = Stopwatch.GetTimestamp();
        foreach (var run in world.Overlay.Runs)
            TakeIfWanted(run.Texture);
        foreach (var renderer in world.Renderers)
            TakeIfWanted(renderer.SharedMaterial.Texture);

        void TakeIfWanted(Texture? texture)
        {
            if (texture == null || !gpu.AwaitsPhotograph(texture))
                return;
            if ((!isInRealTime || Stopwatch.GetElapsedTime(started) < MostOfAFrame) && texture.Photo!() is { } photo)
            {
                List<Renderer> shown = [.. ShownRenderers(photo.Subject.Transform)];
                if (!isInRealTime || AreWornPicturesPainted(shown))
                    Take(photo, shown, texture);
            }
        }
    }

    /// <summary>
    /// In real time a photograph waits, frame by frame, while the pictures that its subject wears are painted on other
    /// threads, instead of painting them here and holding the frame up.
    /// </summary>
    private static bool AreWornPicturesPainted(List<Renderer> shown)
    {
        var arePainted = true;
        foreach (var renderer in shown)
            arePainted &= renderer.SharedMaterial.Texture?.PrepareToRead() ?? true;
        return arePainted;
    }

    /// <summary>A template is in no scene, so what would show is read from its switches.</summary>
    private static IEnumerable<Renderer> ShownRenderers(Transform root) =>
        root.GetAll<MeshRenderer>()
            .Where(renderer => renderer.Enabled)
            .Concat(root.Children.Where(child => child.SceneObject.IsActive).SelectMany(ShownRenderers));

    private void Take(Photo photo, List<Renderer> shown, Texture texture)
    {
        using var buffer = new Framebuffer(
            gpu.Gl,
            texture.Width * Enlargement,
            texture.Height * Enlargement,
            samples: 0
        );
        var toSubject = photo.Toward - photo.From;
        var lens = new Lens(photo.FieldOfView, buffer.Width, buffer.Height, toSubject.Length / 100f, FarthestSeen);
        view.Layers = LayerMask.All;
        view.Aim(photo.From, Quaternion.LookRotation(toSubject), lens, intoTexture: true, occluders: []);
        view.Atmosphere = photo.Atmosphere;
        view.Background = photo.ShowsSky ? CameraBackground.Sky : CameraBackground.Color;
        view.BackgroundColor = Color.Clear;

        var list = new DrawList();
        list.Gather(shown, []);
        gpu.DrawOnce(() =>
        {
            painter.CastShadows(list, view);
            painter.Paint(list, view, buffer, isFirst: true);
        });
        buffer.CopyTo(gpu.Photographs[texture] = new GpuTexture(gpu.Gl, texture, premultiplied: true));
        texture.MarkPhotographed();
    }
}
