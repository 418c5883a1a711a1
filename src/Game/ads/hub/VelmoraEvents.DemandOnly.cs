/*
 * Raises advert events that carry the instance id of the video they concern, so that one handler
 * can tell several videos apart. Raisers with only an id pass it straight on, while those with a
 * second value take a JSON text, which ReadPair splits before the value is turned into a flag, a
 * placement or an error. The raisers keep no state between calls and do nothing while their event
 * has no handler, though a pair is parsed even then.
 */
using System.Text.Json;

namespace Game;

// For a host that loads videos by instance id. A pair is a JSON array of that id and one value.
public sealed partial class VelmoraEvents
{
    /// <summary>
    /// These events are built without keepsOne, so different handlers add up instead of replacing
    /// one another.
    /// </summary>
    public static AdEvent<Action<string, bool>> onRewardedVideoAvailabilityChangedDemandOnlyEvent = new();
    public static AdEvent<Action<string>> onRewardedVideoAdOpenedDemandOnlyEvent = new();
    public static AdEvent<Action<string>> onRewardedVideoAdClosedDemandOnlyEvent = new();
    public static AdEvent<Action<string, VelmoraPlacement?>> onRewardedVideoAdRewardedDemandOnlyEvent = new();
    public static AdEvent<Action<string, VelmoraPlacement?>> onRewardedVideoAdClickedDemandOnlyEvent = new();
    public static AdEvent<Action<string, VelmoraError>> onRewardedVideoAdShowFailedDemandOnlyEvent = new();
    public static AdEvent<Action<string>> onInterstitialAdReadyDemandOnlyEvent = new();
    public static AdEvent<Action<string>> onInterstitialAdOpenedDemandOnlyEvent = new();
    public static AdEvent<Action<string>> onInterstitialAdClosedDemandOnlyEvent = new();
    public static AdEvent<Action<string>> onInterstitialAdShowSucceededDemandOnlyEvent = new();
    public static AdEvent<Action<string>> onInterstitialAdClickedDemandOnlyEvent = new();
    public static AdEvent<Action<string, VelmoraError>> onInterstitialAdLoadFailedDemandOnlyEvent = new();
    public static AdEvent<Action<string, VelmoraError>> onInterstitialAdShowFailedDemandOnlyEvent = new();

    public void onRewardedVideoAvailabilityChangedDemandOnly(string pair)
    {
        // Case is ignored because ReadPair turns a JSON true into "True", while a JSON string
        // "true" keeps its lower case. ["v1",true] thus raises ("v1", true), and a value other
        // than true in either form raises false.
        if (ReadPair(pair) is [var instanceId, var value, ..])
            onRewardedVideoAvailabilityChangedDemandOnlyEvent.Handlers?.Invoke(
                instanceId,
                value.Equals("true", StringComparison.OrdinalIgnoreCase)
            );
    }

    public void onRewardedVideoAdOpenedDemandOnly(string instanceId) =>
        onRewardedVideoAdOpenedDemandOnlyEvent.Handlers?.Invoke(instanceId);

    public void onRewardedVideoAdClosedDemandOnly(string instanceId) =>
        onRewardedVideoAdClosedDemandOnlyEvent.Handlers?.Invoke(instanceId);

    public void onRewardedVideoAdRewardedDemandOnly(string pair)
    {
        // The pattern needs at least two elements: a shorter array raises nothing, and elements
        // after the second are ignored. The handler gets a null placement, since
        // getPlacementFromObject returns null for each text.
        if (ReadPair(pair) is [var instanceId, var value, ..])
            onRewardedVideoAdRewardedDemandOnlyEvent.Handlers?.Invoke(instanceId, getPlacementFromObject(value));
    }

    public void onRewardedVideoAdClickedDemandOnly(string pair)
    {
        if (ReadPair(pair) is [var instanceId, var value, ..])
            onRewardedVideoAdClickedDemandOnlyEvent.Handlers?.Invoke(instanceId, getPlacementFromObject(value));
    }

    public void onRewardedVideoAdShowFailedDemandOnly(string pair)
    {
        // The error handed on has an empty description and the code -1, whatever the second
        // element says.
        if (ReadPair(pair) is [var instanceId, var value, ..])
            onRewardedVideoAdShowFailedDemandOnlyEvent.Handlers?.Invoke(instanceId, getErrorFromErrorObject(value));
    }

    public void onInterstitialAdReadyDemandOnly(string instanceId) =>
        onInterstitialAdReadyDemandOnlyEvent.Handlers?.Invoke(instanceId);

    public void onInterstitialAdOpenedDemandOnly(string instanceId) =>
        onInterstitialAdOpenedDemandOnlyEvent.Handlers?.Invoke(instanceId);

    public void onInterstitialAdClosedDemandOnly(string instanceId) =>
        onInterstitialAdClosedDemandOnlyEvent.Handlers?.Invoke(instanceId);

    public void onInterstitialAdShowSucceededDemandOnly(string instanceId) =>
        onInterstitialAdShowSucceededDemandOnlyEvent.Handlers?.Invoke(instanceId);

    public void onInterstitialAdClickedDemandOnly(string instanceId) =>
        onInterstitialAdClickedDemandOnlyEvent.Handlers?.Invoke(instanceId);

    public void onInterstitialAdLoadFailedDemandOnly(string pair)
    {
        if (ReadPair(pair) is [var instanceId, var value, ..])
            onInterstitialAdLoadFailedDemandOnlyEvent.Handlers?.Invoke(instanceId, getErrorFromErrorObject(value));
    }

    public void onInterstitialAdShowFailedDemandOnly(string pair)
    {
        if (ReadPair(pair) is [var instanceId, var value, ..])
            onInterstitialAdShowFailedDemandOnlyEvent.Handlers?.Invoke(instanceId, getErrorFromErrorObject(value));
    }

    /// <summary>
    /// Splits the array into the texts of its elements: ["v1",7] gives "v1" and "7".
    /// </summary>
    private static string[] ReadPair(string pair)
    {
        // Null or empty text gives an empty array, which fails the callers' pattern, so no event
        // is raised. Text that is not JSON, or JSON that is not an array, throws instead.
        if (string.IsNullOrEmpty(pair))
            return [];
        using var document = JsonDocument.Parse(pair);
        // The spread copies the texts into a new array before the document is disposed, after
        // which its elements could no longer be read.
        return [.. document.RootElement.EnumerateArray().Select(value => value.ToString())];
    }
}
