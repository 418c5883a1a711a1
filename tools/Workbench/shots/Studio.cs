using SkiaSharp;

namespace Redoubt.Workbench;

/// <summary>Takes pictures of whichever engine is running, and can set up a plain stage to put a model on.</summary>
/// <param name="renderer">Without one, the moments are staged and shown to the watcher, but not drawn.</param>
/// <param name="watcher">Told the name of each picture once its frame has run.</param>
public sealed class Studio(FrameRenderer? renderer, ShotOptions options, string setName, Action<string>? watcher = null)
{
    private const float FrameSeconds = 1f / 60f;
    private const int SheetWidth = 1920;

    private static readonly Model Floor = Model.Of("Studio floor", mesh =>
        mesh.Paint(new Paint(Color.Hex(0x8D939B))).Box((0f, -0.05f, 0f), (60f, 0.1f, 60f))
    );

    private readonly List<(string Name, SKImage Image)> thumbnails = [];
    private Runtime? watched;
    private (int Width, int Height) size = (options.Width, options.Height);

    public ShotOptions Options => options;
    public int PictureCount { get; private set; }
    public int ExceptionCount { get; private set; }

    /// <summary>The camera of the stage.</summary>
    public Camera Camera { get; private set; } = null!;

    /// <summary>Starts a fresh engine with a sky, a camera and, if wanted, a floor at height 0.</summary>
    public void NewStage(Atmosphere? atmosphere = null, bool floor = true)
    {
        _ = new Runtime();
        FitScreen();
        Camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>(camera => camera.NearClip = 0.03f);
        if (atmosphere != null)
            new SceneObject("Lighting").Add<SceneLighting>(lighting => lighting.Atmosphere = atmosphere);
        if (floor)
            Floor.AddTo(new SceneObject("Floor"));
    }

    /// <summary>Starts a fresh engine with the game's content, in the pictures' language, and a map's scene loaded.</summary>
    public void StageMap(string name)
    {
        NewStage(floor: false);
        Camera.NearClip = 0.1f;
        GameContent.Install(new LaunchOptions { English = options.English });
        Scenes.Load(name);
        Run(0.1f);
    }

    public void Look(Vector3 from, Vector3 at, float fieldOfView = 40f)
    {
        Camera.Transform.Position = from;
        Camera.Transform.Rotation = Quaternion.LookRotation(at - from);
        Camera.FieldOfView = fieldOfView;
    }

    /// <summary>Gives the running engine the pictures' size. Call it after starting a game of your own.</summary>
    public void FitScreen()
    {
        Graphics.World.Resize(size.Width, size.Height);
        Graphics.World.IsDrawn = true;
        if (watched == Runtime.Current)
            return;
        watched = Runtime.Current;
        Log.Recent.ToList().ForEach(Notice);
        Log.Written += Notice;
    }

    /// <summary>Takes the pictures of an action in a window of another size, and then goes back to the asked size.</summary>
    public void AtSize(int width, int height, Action take)
    {
        var asked = size;
        size = (width, height);
        try
        {
            take();
        }
        finally
        {
            size = asked;
        }
    }

    /// <summary>Lets time pass, at 60 frames a second.</summary>
    public void Run(float seconds)
    {
        for (var frame = 0; frame < Maths.RoundToInt(seconds / FrameSeconds); frame++)
            Runtime.Current.Step(FrameSeconds);
    }

    /// <summary>Whether a picture of that name was asked for, so that costly staging can be skipped.</summary>
    public bool Wants(string name) => FullName(name).Contains(options.Only, StringComparison.OrdinalIgnoreCase);

    /// <summary>Runs one frame, and saves its picture.</summary>
    public void Shoot(string name)
    {
        using var image = RunFrame(name);
        if (image != null)
            Keep(name, image);
    }

    /// <summary>One picture of several moments, each prepared by a call with its number.</summary>
    public void Grid(string name, int count, Action<int> prepare, int columns = 4)
    {
        var cells = new List<(string, SKImage)>();
        for (var index = 0; index < count; index++)
        {
            prepare(index);
            if (RunFrame(name) is { } image)
                cells.Add(($"{index}", image));
        }
        if (cells.Count == 0)
            return;

        using var sheet = ContactSheet.Of(cells, columns, SheetWidth);
        Keep(name, sheet);
    }

    /// <summary>One picture of consecutive moments, to judge motion by.</summary>
    public void Strip(string name, int count, float secondsApart, int columns = 4) =>
        Grid(name, count, index => Run(index == 0 ? 0f : secondsApart - FrameSeconds), columns);

    internal void SaveContactSheet()
    {
        if (thumbnails.Count < 2)
            return;
        using var sheet = ContactSheet.Of(thumbnails, (int)MathF.Ceiling(MathF.Sqrt(thumbnails.Count)), SheetWidth);
        Save($"sheet-{setName}", sheet);
    }

    private void Notice(LogEntry entry)
    {
        if (entry.Level != LogLevel.Exception)
            return;
        ExceptionCount++;
        Console.Error.WriteLine(entry.Text);
    }

    private string FullName(string name) => $"{setName}-{name}";

    private SKImage? RunFrame(string name)
    {
        FitScreen();
        byte[]? pixels = null;
        var draws = renderer is not null && Wants(name);
        Runtime.Current.Step(FrameSeconds, draws ? () => pixels = renderer!.Capture(Graphics.World) : null);
        watcher?.Invoke(FullName(name));
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        return pixels == null ? null : SKImage.FromPixelCopy(format, pixels);
    }

    private void Keep(string name, SKImage image)
    {
        Save(FullName(name), image);
        thumbnails.Add((name, ContactSheet.Shrink(image, SheetWidth / 2)));
    }

    private void Save(string fileName, SKImage image)
    {
        var path = Path.Combine(options.Folder, fileName + ".png");
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(path, png.ToArray());
        PictureCount++;
        Console.Error.WriteLine($"{path} ({renderer!.DrawCalls} draws, {renderer.Triangles} triangles)");
    }
}

/// <summary>What the <c>shots</c> command was asked for.</summary>
public sealed record ShotOptions(string Folder, int Width, int Height, bool English, string Only);
