using System.Globalization;
using System.Text.Json;

namespace Game;

/// <summary>
/// The hub through which advert outcomes enter the game, from the <see cref="AdvertManager"/> or as messages of the
/// host: an event and a raiser for each. It also reads the host's remote values.
/// </summary>
public sealed partial class VelmoraEvents : Component
{
    public static VelmoraEvents self = null!;

    private static HostObject? app;

    public static HostObject App => app ??= Host.OpenClass(Host.AppClass);

    public static int GetConfigInt(string key) => int.Parse(GetConfigValue(key), CultureInfo.InvariantCulture);

    public static bool GetConfigBoolean(string key) => bool.Parse(GetConfigValue(key));

    /// <summary>The host's way in. A message is a JSON object with the keys "method" and "params".</summary>
    public void OnMessage(string json)
    {
        using var message = JsonDocument.Parse(json);
        Log.Info("OnMessage:" + json);
        string method = RequiredText(message.RootElement, "method");
        string argument = RequiredText(message.RootElement, "params");

        if (method == "OnRewardVideoEvent")
            OnRewardVideoEvent(argument);
        else if (method == "updateConfig")
            StaticDatas.OnUpdateConfig();
    }

    protected override void OnCreated()
    {
        // Loading the scene again brings a second hub, while the first has survived.
        if (self.Exists())
        {
            SceneObject.Destroy();
            return;
        }

        self = this;
        SceneObject.Name = Host.ReceiverName;
        SceneObject.SurviveSceneChanges();
    }

    private void OnRewardVideoEvent(string what)
    {
        // csharpier-ignore
        switch (what)
        {
            case "Complete": onRewardedVideoAdEnded(""); break;
            case "Skip": onRewardedVideoAdShowSkip(); break;
            case "Close": onRewardedVideoAdClosed(""); break;
            case "Click": onRewardedVideoAdClicked(""); break;
            case "Show": onRewardedVideoAdOpened(""); break;
            case "Reward": onRewardedVideoAdRewarded(""); break;
            case "Error": onRewardedVideoAdShowFailed(""); break;
        }
    }

    private static string RequiredText(JsonElement message, string key) =>
        message.ValueKind == JsonValueKind.Object
        && message.TryGetProperty(key, out JsonElement value)
        && value.ValueKind != JsonValueKind.Null
            ? value.ToString()
            : throw new JsonException($"The host's message has no \"{key}\".");

    private static string GetConfigValue(string key) =>
        App.Call<string?>("GetConfigValue", key) ?? throw new FormatException($"The host has no value for \"{key}\".");

    // No producer says more than that something failed or paid, so these two have nothing to read from its text.
    private static VelmoraError getErrorFromErrorObject(string text) => new("", -1);

    private static VelmoraPlacement? getPlacementFromObject(string text) => null;
}
