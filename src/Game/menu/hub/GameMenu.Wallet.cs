/*
 * Keeps the player's coin and diamond balances in UserData, which Coin and Diamond only forward
 * to. AddCoin and AddDiamond make a change and save it, and PayCoin and PayDiamond report it to
 * analytics as well. Battle drops come through AddLevelCacheCoin and AddLevelCacheDiamond, which
 * pay at once and also keep a sum for the battle. Spin rewards arrive as events that AddListeners
 * binds, and a routine pays them after a delay.
 */
namespace Game;

// Coins and diamonds. Every change is saved at once; callers check that the player can pay.
public sealed partial class GameMenu
{
    private const string CoinName = "金币";
    private const string DiamondName = "钻石";
    private const string DropMethod = "关卡掉落";
    private const float SpinRewardDelay = 1.4f;

    // What the current battle and its current wave have paid
    public int LevelCacheNormalKillCoin;
    public int LevelCacheHeadKillCoin;
    public int LevelCacheDiamond;
    public int WaveCacheCoin;
    public int WaveCacheDiamond;
    public int WaveCacheExtraCoin;
    public int WaveCacheExtraDiamond;

    /// <summary>
    /// Assigning this directly neither saves nor raises events, so changes should go through
    /// AddCoin or PayCoin.
    /// </summary>
    public int Coin
    {
        get => UserData.Coin;
        set => UserData.Coin = value;
    }
    public int Diamond
    {
        get => UserData.Diamond;
        set => UserData.Diamond = value;
    }

    public void AddCoin(int amount)
    {
        if (amount == 0)
            return;

        Coin += amount;
        // Raised after the balance has changed, so that a listener reading Coin sees the new
        // amount.
        EventDispatcher.TriggerEvent(Texts.EventUpdateBtnSlots);
        EventDispatcher.TriggerEvent(Texts.EventOnCoinCountChange);
        UserData.SaveUserData();
        UpdateRedDot();
    }

    public void AddDiamond(int amount)
    {
        if (amount == 0)
            return;

        Diamond += amount;
        UserData.TotalGetDiamondCount += amount;
        UpdateRedDot();
        UserData.SaveUserData();
    }

    /// <summary>Earns a positive amount or spends a negative one, and reports it.</summary>
    public void PayCoin(int amount, string method)
    {
        AddCoin(amount);
        if (amount != 0)
            ReportCurrency(CoinName, method, amount, Coin);
    }

    /// <inheritdoc cref="PayCoin"/>
    public void PayDiamond(int amount, string method)
    {
        AddDiamond(amount);
        if (amount != 0)
            ReportCurrency(DiamondName, method, amount, Diamond);
    }

    public void AddLevelCacheCoin(int coin, bool isHeadKill, bool report)
    {
        if (isHeadKill)
            LevelCacheHeadKillCoin += coin;
        else
            LevelCacheNormalKillCoin += coin;
        // The drop is paid whether or not report is set; the flag only governs the analytics
        // event.
        AddCoin(coin);
        if (coin > 0 && report)
            ReportCurrency(CoinName, DropMethod, coin, Coin);
    }

    public void AddLevelCacheDiamond(int diamond, bool report)
    {
        LevelCacheDiamond += diamond;
        AddDiamond(diamond);
        if (diamond > 0 && report)
            ReportCurrency(DiamondName, DropMethod, diamond, Diamond);
    }

    /// <summary>Pays the battle's diamonds a second time.</summary>
    public void AddLevelRewardDouble()
    {
        // LevelCacheDiamond keeps the single amount: after 6 collected diamonds the player has
        // received 12, while the cache still says 6.
        AddDiamond(LevelCacheDiamond);
        if (LevelCacheDiamond > 0)
            ReportCurrency(DiamondName, "关卡掉落翻倍", LevelCacheDiamond, Diamond);
    }

    /// <summary>
    /// Only notes the amount for the wave; the balance does not move here.
    /// </summary>
    public void AddWaveCacheCoin(int coin) => WaveCacheCoin += coin;

    public void AddWaveCacheDiamond(int diamond) => WaveCacheDiamond += diamond;

    public void OnSpinRewardCoin(int count, string method) => StartRoutine(PaySpinCoins(count, method));

    public void OnSpinRewardDiamond(int count, string method) => StartRoutine(PaySpinDiamonds(count, method));

    private IEnumerator PaySpinCoins(int count, string method)
    {
        // The balance stays as it was until the delay is over, so code that runs right after the
        // event still reads the old amount.
        yield return Wait.Seconds(SpinRewardDelay);
        PayCoin(count, method);
        MenuFeedback.Play(Texts.SoundPathCoin);
    }

    private IEnumerator PaySpinDiamonds(int count, string method)
    {
        yield return Wait.Seconds(SpinRewardDelay);
        AddDiamond(count);
        ReportCurrency(DiamondName, method, count, Diamond);
    }

    /// <summary>
    /// The sign picks the event and the amount is sent without it. The balance must be read after
    /// the change: spending 30 of 100 coins logs qd_cost_coins with coin_num 30 and coin_left 70.
    /// </summary>
    private static void ReportCurrency(string currency, string method, int amount, int balance) =>
        GameHelper.LogHeaderEvent(
            amount > 0 ? "qd_get_coins" : "qd_cost_coins",
            "coin_type",
            currency,
            "method",
            method,
            "coin_num",
            Math.Abs(amount),
            "coin_left",
            balance
        );
}
