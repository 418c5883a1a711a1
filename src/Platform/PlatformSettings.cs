namespace Redoubt.Platform;

/// <summary>What a phone's build and its services would fix: remote values, keys, slot ids, and how adverts behave.</summary>
public record PlatformSettings
{
    /// <summary>The settings of the running engine. Set them before the game starts.</summary>
    public static PlatformSettings Current
    {
        get => Runtime.Service<Holder>().Settings;
        set => Runtime.Service<Holder>().Settings = value;
    }

    /// <summary>Remote values by key. Those that are not named here keep the host's defaults.</summary>
    public Dictionary<string, object> RemoteValues { get; init; } = [];

    public AnalyticsKeys Analytics { get; init; } = new();
    public AdSlotIds AdvertSlots { get; init; } = new();
    public AdBehaviour Adverts { get; init; } = new();

    private sealed class Holder
    {
        public PlatformSettings Settings { get; set; } = new();
    }
}

/// <summary>What the two analytics services are started with. The local services accept any, and write neither down.</summary>
public sealed record AnalyticsKeys
{
    public string AppKey { get; init; } = "";
    public string AppId { get; init; } = "";
}

/// <summary>The advert network's ids for the places where adverts show.</summary>
public sealed record AdSlotIds
{
    public int[] Rewarded { get; init; } = [900000011, 900000012];
    public int[] FullScreen { get; init; } = [900000021, 900000022];
    public int Banner { get; init; } = 900000031;
    public int Splash { get; init; } = 900000041;
}

/// <summary>The timing and the failures of the stand-in advert network.</summary>
public sealed record AdBehaviour
{
    /// <summary>What the game is told about the internet. The machine is never probed.</summary>
    public bool Reachable { get; init; } = true;
    public float LoadSeconds { get; init; } = 0.5f;
    public float VideoSeconds { get; init; } = 5f;

    /// <summary>Every load fails for want of an advert.</summary>
    public bool NoFill { get; init; }

    /// <summary>Every video fails when it is shown.</summary>
    public bool PlaybackError { get; init; }
}
