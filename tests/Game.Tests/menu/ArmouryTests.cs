/*
 * Drives the weapon menu from a player's side: unlocking, equipping, trial offers, quick unlock
 * and slot locks. Tests click buttons by their caption or call the menu directly, then compare
 * three views of the same loadout: the saved UserData, the slot buttons of the main menu and the
 * WeaponDic of the player in battle. Several tests first rewrite rows of GameDataManager or
 * counters in UserData to bring about a state that would take long to reach by playing.
 */
namespace Redoubt.Tests;

public sealed class ArmouryTests
{
    private const int Rifle = 1001;
    private const int Shotgun = 1012;
    private const int RifleSkin = 10011;

    [Fact]
    public void A_weapon_and_a_skin_are_unlocked_rearranged_kept_over_a_restart_and_carried_into_battle()
    {
        using var folder = new ScratchFolder();
        using var game = TestGame.AtMainMenu(new GameSetup { DataFolder = folder.Path });
        game.Click("SKINS");
        game.Click("UNLOCK");
        game.ClosePanels();

        game.Click("WEAPONS");
        game.SelectWeapon(Shotgun);
        // The shotgun costs two videos. The first UNLOCK click uses up one and changes the caption
        // from two videos to unlock at once; the second click completes the unlock and brings up
        // the popup closed with OK.
        Assert.Equal("2次视频解锁", game.Menu.WeaponListPanel.TextWeaponUnlock.Text);
        game.Click("UNLOCK");
        Assert.Equal("立即解锁", game.Menu.WeaponListPanel.TextWeaponUnlock.Text);
        game.Click("UNLOCK");
        game.Click("OK");
        MoveSelectedTo(game, slot: 0);
        game.SelectWeapon(Rifle);
        game.Click("EQUIP");
        game.Click(game.Menu.WeaponListPanel.Slots[2]);

        game.Restart();
        game.StartBattle();

        var carried = GameWorld.Instance.CurrentPlayer!.WeaponDic;
        // The skin has an id of its own and fills slot 1 like a weapon, so the three slots hold
        // 1012, 10011 and 1001 after the restart.
        Assert.Equal((Shotgun, RifleSkin, Rifle), (carried[0].Id, carried[1].Id, carried[2].Id));
    }

    [Fact]
    public void A_locked_weapon_cannot_be_slipped_into_an_open_slot_row_and_an_emptied_slot_shows_empty()
    {
        using var game = TestGame.AtMainMenu();
        game.Click("WEAPONS");
        game.Click("UNEQUIP");
        // EQUIP opens the slot row for the rifle. Selecting the locked shotgun while the row is
        // open and then clicking a slot must equip neither weapon, so the inventory stays empty.
        game.Click("EQUIP");

        game.SelectWeapon(Shotgun);
        game.Click(game.Menu.WeaponListPanel.Slots[1]);
        game.ClosePanels();

        Assert.Empty(UserData.CharacterInventorys);
        Assert.DoesNotContain(game.Menu.BtnWeaponSlots, slot => slot.ImgIcon.SceneObject.IsActive);
    }

    [Fact]
    public void A_battle_can_be_entered_and_left_with_every_slot_empty()
    {
        using var game = TestGame.AtMainMenu();
        game.Click("WEAPONS");
        game.Click("UNEQUIP");

        game.StartBattle();
        foreach (var key in new[] { Key.MouseLeft, Key.MouseRight, Key.R, Key.Digit2 })
            game.Tap(key);
        game.LeaveBattle();

        Assert.True(game.CanClick(game.Menu.BtnPlay));
    }

    [Fact]
    public void The_second_return_offers_a_trial_which_can_be_moved_and_lasts_one_battle()
    {
        using var game = TestGame.InBattle();
        // The first return from battle offers no trial; the second one does, which is why two
        // battles are played before TRY IT can be clicked.
        game.LeaveBattle();
        Assert.False(game.Menu.IsShowingWeaponCanTrial);
        game.StartBattle();
        game.LeaveBattle();

        game.Click("TRY IT");
        var trial = game.Menu.ShowingWeaponCanTrialId;
        Assert.Equal(trial, game.Menu.BtnWeaponSlots[1].cacheWeaponInfo?.ID);
        game.Click("WEAPONS");
        game.SelectWeapon(trial);
        // The trial starts in slot 1. Moving it to slot 2 must carry over into the battle, and the
        // next return must clear it from there without adding it to the unlocked weapons.
        MoveSelectedTo(game, slot: 2);
        game.StartBattle();
        Assert.Equal(trial, GameWorld.Instance.CurrentPlayer!.WeaponDic[2].Id);

        game.LeaveBattle();
        Assert.Equal([Rifle, null, null], game.Menu.BtnWeaponSlots.Select(slot => slot.cacheWeaponInfo?.ID));
        Assert.Equal([Rifle], UserData.UnlockedWeaponIds);
    }

    /// <summary>
    /// The weapon with the lower SlotLimit is offered: 1005 in the first case, 1011 in the second.
    /// When both have slot 2, the offer is 1011.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1005)]
    [InlineData(2, 1, 1011)]
    [InlineData(2, 2, 1011)]
    public void The_quick_unlock_offers_the_best_weapon_once_charges_for_it_and_puts_it_in_one_slot(
        int earlierSlot,
        int laterSlot,
        int offered
    )
    {
        using var game = TestGame.AtMainMenu();
        foreach (var (id, slot) in new[] { (1005, earlierSlot), (1011, laterSlot) })
        {
            var row = GameDataManager.WeaponInfoDic[id];
            (row.UnlockType, row.Coins, row.SlotLimit) = (WeaponUnlockType.LevelAndMoney, 300, slot);
        }
        game.Menu.AddCoin(1000);

        game.Menu.TriggerQuickUnlockWeapon();
        game.Settle();
        game.Click("OK");
        // The remaining 700 coins would cover the other weapon at 300, so a closed message box
        // here shows that the offer is made once, not that money ran out.
        game.Menu.TriggerQuickUnlockWeapon();

        var expected = new Dictionary<int, int>
        {
            [0] = Rifle,
            [GameDataManager.WeaponInfoDic[offered].SlotLimit] = offered,
        };
        Assert.Equal(expected, UserData.CharacterInventorys);
        Assert.Equal((700, false), (UserData.Coin, game.Menu.MessageBox.IsOpen));
    }

    [Fact]
    public void The_max_level_trial_needs_progress_and_three_returns_and_walks_its_fixed_list()
    {
        using var game = TestGame.AtMainMenu();
        List<int> offers = [];
        // Visits 0 to 3 have no level progress and offer nothing. From visit 4 the level is 11 and
        // the first weapon of the fixed list comes at once; visits 5 and 6 are skipped and visit 7
        // brings the second, three visits after the first.
        for (var visit = 0; visit < 8; visit++)
        {
            UserData.AdditionalLevel = visit < 4 ? 0 : 11;
            game.Menu.TriggerWeaponMaxLevelFreeTrial();
            offers.Add(game.Menu.MaxLevelWeaponTrialPanel.SceneObject.IsActive ? game.Menu.ShowingWeaponCanTrialId : 0);
            game.ClosePanels();
        }

        Assert.Equal([0, 0, 0, 0, 1071, 0, 0, 10310], offers);
    }

    [Fact]
    public void Locked_slots_show_their_condition_and_open_by_level_or_for_coins()
    {
        using var game = TestGame.AtMainMenu();
        var slots = game.Menu.BtnWeaponSlots;
        UserData.SlotOwnedList = [0, 3];
        // Level 5 is enough for slot 1 but not for slot 2, which still shows the stage to clear.
        UserData.AdditionalLevel = 5;
        game.Menu.OnRefreshMainMenu();
        Assert.Equal((false, "通关1-10"), (slots[1].GroupLock.IsActive, slots[2].TextUnlockLV.Text));

        UserData.AdditionalLevel = 10;
        // With level 10 reached, slot 2 is a matter of coins. At 999 the purchase is refused and
        // the price takes the warning colour; one more coin makes 1000, which buys the slot and
        // leaves 0.
        game.Menu.AddCoin(999);
        UserData.UnlockSlot(2);
        game.Menu.OnRefreshMainMenu();
        Assert.Equal(game.Menu.ColorCoinNotEnough, slots[2].TextUnlockCoin.Color);

        game.Menu.AddCoin(1);
        UserData.UnlockSlot(2);
        Assert.Equal([0, 3, 1, 2], UserData.SlotOwnedList);
        Assert.Equal(0, UserData.Coin);
    }

    [Fact]
    public void No_trial_is_offered_once_every_weapon_is_one_video_away()
    {
        using var game = TestGame.AtMainMenu();
        foreach (var weapon in GameDataManager.WeaponInfos)
            UserData.UpdateWeaponVideoSeenCount(weapon.ID, weapon.UnlockADTimes - 1);
        for (var visit = 0; visit < 2; visit++)
        {
            game.StartBattle();
            game.LeaveBattle();
        }
        Assert.True(game.CanClick(game.Menu.BtnPlay));

        // The offer was due, so it comes as soon as there is something to offer.
        UserData.UpdateWeaponVideoSeenCount(Shotgun, 0);
        game.StartBattle();
        game.LeaveBattle();
        Assert.Equal(Shotgun, game.Menu.MaxLevelWeaponTrialPanel.cacheWeaponInfo.ID);
    }

    [Fact]
    public void After_its_fixed_list_the_max_level_trial_draws_by_unlock_level_and_never_a_pistol()
    {
        using var game = TestGame.AtMainMenu();
        // Sets the shown count to the length of the fixed list, so the next pick comes from the
        // draw by unlock level.
        UserData.TrialWeaponShownTimes = StaticDatas.FixedTrialWeaponIds.Count;
        // Even with an unlock level of 50, weapon 1011 is not drawn and the rifle in slot 0 is the
        // result. Once 1005 has unlock level 1 it is drawn instead, for slot 1.
        GameDataManager.WeaponInfoDic[1011].UnlockLevel = 50;
        Assert.Equal((Rifle, 0), (game.Menu.GetTrialWeaponId(out var slot), slot));

        GameDataManager.WeaponInfoDic[1005].UnlockLevel = 1;
        Assert.Equal((1005, 1), (game.Menu.GetTrialWeaponId(out slot), slot));
    }

    /// <summary>
    /// Expects the weapon list to be open with the wanted weapon selected and already in a slot,
    /// since UNEQUIP is clicked first. EQUIP then opens the slot row in which the target is chosen.
    /// </summary>
    private static void MoveSelectedTo(TestGame game, int slot)
    {
        game.Click("UNEQUIP");
        game.Click("EQUIP");
        game.Click(game.Menu.WeaponListPanel.Slots[slot]);
        game.Settle();
    }
}
