using static System.FormattableString;

namespace Game;

// Waiting a few seconds for a rewarded video that has not loaded yet.
public sealed partial class VelmoraEvents
{
    private const float RetryInterval = 0.25f;

    private bool isRetryRewarding;

    /// <summary>Runs one of the two callbacks when the wait is over, or neither if an earlier wait is still on.</summary>
    public void RetryRewardVideo(Action succeed, Action failed)
    {
        if (!StaticDatas.IsRewardRetry)
        {
            failed();
        }
        else if (!isRetryRewarding)
        {
            isRetryRewarding = true;
            StartRoutine(DoRetryRewardVideo(succeed, failed));
        }
    }

    private IEnumerator DoRetryRewardVideo(Action succeed, Action failed)
    {
        float delay = 0f;
        float lastLoad = 0f;
        while (!Velmora.Agent.isRewardedVideoReady() && delay < StaticDatas.RewardRetryWaitTime)
        {
            Log.Warning(Invariant($"DoRetryRewardVideo is retry load:{lastLoad} dely:{delay}"));
            if (!Velmora.Agent.isRewardedVideoLoading() && lastLoad <= 0f)
                Velmora.Agent.loadRewardedVideo();

            yield return Wait.RealSeconds(RetryInterval);
            delay += RetryInterval;
            lastLoad += RetryInterval;
            if (lastLoad >= StaticDatas.RewardLoadWaitTime)
                lastLoad = 0f;
        }

        Log.Warning(Invariant($"DoRetryRewardVideo delay:{delay}"));
        isRetryRewarding = false;
        if (Velmora.Agent.isRewardedVideoAvailable())
            succeed();
        else
            failed();
    }
}
