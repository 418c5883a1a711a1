/*
 * Checks the rules for weapon slots, slot prices and level limits that UserData keeps. Each test
 * starts a game at the main menu, calls UserData directly and reads the outcome back from it or
 * from the analytics records of that game. UserData is static, so the game has to be started
 * before the first call and stay alive until the last assertion.
 */
namespace Redoubt.Tests;

public sealed class ProgressRuleTests
{
    [Fact]
    public void New_weapons_fill_the_free_slots_and_a_moved_one_leaves_its_old_slot()
    {
        using var game = TestGame.AtMainMenu();

        foreach (var id in new[] { 1005, 1005, 424242, 1011, 1012 })
            UserData.UnlockWeapon(id);
        // The second 1005 adds nothing, and 424242 joins the unlocked list without counting as
        // new.
        Assert.Equal([1001, 1005, 424242, 1011, 1012], UserData.UnlockedWeaponIds);
        Assert.Equal([1005, 1011, 1012], UserData.NewUnlockWeaponIds);
        // Slot 2 goes to 1011, so none is left for 1012, which reports -1.
        Assert.Equal(
            (2, -1, 2),
            (UserData.GetWeaponSlotId(1011), UserData.GetWeaponSlotId(1012), UserData.GetCanTrialSlot())
        );

        // Moving 1001 into slot 1 pushes 1005 out and leaves slot 0 free, the slot now offered for
        // a trial.
        UserData.UpdateInventory(1, 1001);
        Assert.Equal(
            (1, false, 0),
            (UserData.GetWeaponSlotId(1001), UserData.IsWeaponEquipped(1005), UserData.GetCanTrialSlot())
        );
    }

    [Theory]
    [InlineData(999, false, 999)]
    [InlineData(1000, true, 0)]
    public void The_third_slot_opens_for_its_price(int coins, bool opens, int coinsLeft)
    {
        using var game = TestGame.AtMainMenu();
        UserData.SlotOwnedList.Remove(2);
        UserData.Coin = coins;
        var wasTold = false;

        UserData.UnlockSlot(2, () => wasTold = true);

        Assert.Equal((opens, opens, coinsLeft), (UserData.SlotOwnedList.Contains(2), wasTold, UserData.Coin));
        Assert.Equal(opens, game.Analytics.Any(record => record.Event == "UnlockSlot"));
    }

    [Fact]
    public void A_weapon_level_stops_at_the_last_row_and_a_progress_level_reaches_later_events()
    {
        using var game = TestGame.AtMainMenu();
        UserData.AdditionalLevel = GameDataManager.BigMapInfos[0].WaveCount;

        // Levels are row indexes, so the highest is Count - 1, however far 500 overshoots.
        UserData.WeaponLevelUp(1001, add: 500);
        UserData.AddAdditionalLevel();
        GameHelper.LogHeaderEvent("probe");

        Assert.Equal(GameDataManager.WeaponLevelInfos[1001].Count - 1, UserData.GetWeaponLevel(1001));
        var header = game.Analytics[^1].Parameters!;
        Assert.Equal(("2", "1"), (header["scene_id"], header["scene_lev"]));
    }
}
