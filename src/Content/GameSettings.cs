using System.Text.Json;
using System.Text.Json.Serialization;

namespace Redoubt.Content;

/// <summary>The contents of a settings file: the three build flags, beside the platform's settings.</summary>
public sealed record GameSettings : PlatformSettings
{
    /// <summary>Rewarded videos pay at once, and no advert plays.</summary>
    public bool Testing { get; init; } = true;

    /// <summary>The developer mode: everything is unlocked, and nothing is reported to analytics.</summary>
    public bool SuperGame { get; init; }

    /// <summary>The tutorial stays silent.</summary>
    public bool CloseGuide { get; init; } = true;

    /// <summary>Reads a settings file, or says in one sentence what is wrong with it.</summary>
    /// <exception cref="InvalidDataException"/>
    public static GameSettings Read(string path)
    {
        var format = new JsonSerializerOptions(JsonSerializerDefaults.Web)
        {
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            ReadCommentHandling = JsonCommentHandling.Skip,
            RespectNullableAnnotations = true,
        };

        try
        {
            var text = File.ReadAllText(path);
            if (JsonSyntax.FindError(text) is { } fault)
                throw new InvalidDataException($"The settings file {path} is not valid JSON: {fault}.");
            var settings = JsonSerializer.Deserialize<GameSettings>(text, format);
            return settings?.Checked(path) ?? throw Refuse(path, "it holds no settings");
        }
        catch (JsonException error)
        {
            throw Refuse(path, $"{error.Path} on line {error.LineNumber + 1} is not a valid setting");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Refuse(path, "it cannot be read");
        }
    }

    private GameSettings Checked(string path)
    {
        if (AdvertSlots.Rewarded.Length == 0 || AdvertSlots.FullScreen.Length == 0)
            throw Refuse(path, "each kind of video needs a slot id");
        if (Adverts.LoadSeconds < 0f || Adverts.VideoSeconds < 0f)
            throw Refuse(path, "a number of seconds is negative");
        return this;
    }

    private static InvalidDataException Refuse(string path, string reason) =>
        new($"The settings file {path} is of no use: {reason}.");
}
