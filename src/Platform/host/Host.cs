namespace Redoubt.Platform;

/// <summary>The program that a phone would run the game in: classes reached by name, and messages back to the game.</summary>
public static class Host
{
    public const string AppClass = "host.App";
    public const string PlayerClass = "host.Player";
    public const string AdBridgeClass = "host.AdBridge";
    public const string SplashAdManagerClass = "adverts.SplashAdManager";
    public const string NativeAdManagerClass = "adverts.NativeAdManager";

    /// <summary>The name of the scene object that the host addresses its messages to.</summary>
    public const string ReceiverName = "VelmoraEvents";

    public static bool IsInternetReachable => PlatformSettings.Current.Adverts.Reachable;

    /// <summary>A handle on a class, for calls to its static members.</summary>
    public static HostObject OpenClass(string name) =>
        new(
            name switch
            {
                AppClass => Runtime.Service<HostApp>(),
                PlayerClass => Runtime.Service<HostPlayer>(),
                AdBridgeClass => Runtime.Service<HostAdBridge>(),
                SplashAdManagerClass => Runtime.Service<HostSplashAdManager>(),
                NativeAdManagerClass => Runtime.Service<HostNativeAdManager>(),
                _ => throw new HostException($"The host has no class \"{name}\"."),
            }
        );

    /// <summary>Calls a method of the named scene object, at the start of the next frame.</summary>
    public static void SendMessage(string objectName, string method, string argument) =>
        CallbackQueue.Post(() =>
        {
            if (Scenes.FindByName(objectName) is { } receiver)
                receiver.Send(method, argument);
            else
                Log.Warning($"The host's message \"{method}\" found no object named \"{objectName}\".");
        });

    /// <summary>Changes a remote value, and tells the game to read them all again.</summary>
    public static void UpdateRemoteValue(string key, string value)
    {
        Runtime.Service<HostApp>().SetConfigValue(key, value);
        SendMessage(ReceiverName, "OnMessage", """{"method":"updateConfig","params":""}""");
    }
}

/// <summary>A call named a class or a member that the host lacks.</summary>
public sealed class HostException(string message) : Exception(message);
