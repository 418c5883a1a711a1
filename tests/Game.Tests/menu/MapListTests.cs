/*
 * Checks the map list of the main menu: starting a battle from a card, locks and unlock notices,
 * and the way a drag settles on a card. Card tests drag in screen coordinates on the real menu and
 * compare positions taken by CentreOf after the list has settled. The vertical case builds its own
 * scroll view with a CenterOnChild and calls the drag handlers directly, so that the choice of row
 * depends on the offset alone.
 */
namespace Redoubt.Tests;

public sealed class MapListTests
{
    [Fact]
    public void A_double_click_starts_one_battle_and_the_menu_never_shows_between_mask_and_hud()
    {
        using var game = TestGame.AtMainMenu();

        game.Click(game.MapCard(0));
        game.Menu.Play();
        // The condition is checked again and again during loading, so the assertion inside it
        // catches the Play button becoming clickable at any of those moments, not just at the end.
        game.RunUntil(() =>
        {
            Assert.False(game.CanClick(game.Menu.BtnPlay));
            return game.IsInBattle;
        });
        // A late click on the card, with the battle already running, must not load the scene or
        // report a start a second time.
        game.MapCard(0).OnClickOpen();
        game.Settle();

        Assert.Single(Scenes.Loaded, scene => scene.Name == "DesertTown");
        Assert.Single(game.Analytics, record => record.Event == "qd_start_play");
    }

    /// <summary>
    /// Offsets are in card spacings. A drag of 0.15 springs back and one of 0.25 moves on, so the
    /// threshold lies between them; 1.6 still moves by one card, and dragging the first card the
    /// other way stays at 0.
    /// </summary>
    [Theory]
    [InlineData(-0.15f, 0)]
    [InlineData(-0.25f, 1)]
    [InlineData(-1.6f, 1)]
    [InlineData(0.8f, 0)]
    public void A_drag_moves_one_card_at_most_and_centring_a_card_does_not_choose_it(float spacings, int centred)
    {
        using var game = TestGame.AtMainMenu();
        var centre = CentreOf(game.MapCard(0));
        var spacing = CentreOf(game.MapCard(1)) - centre;

        game.Drag(centre, centre + spacing * spacings);
        game.Settle();

        Assert.Equal(centre.X, CentreOf(game.MapCard(centred)).X, tolerance: 0.5f);
        Assert.Equal(1.15f, game.MapCard(centred).Transform.LocalScale.X, tolerance: 0.01f);
        // Map 1 stays chosen even when the second card is centred, and Play can then no longer be
        // clicked.
        Assert.Equal((1, centred == 0), (game.Menu.CurrentBigMapInfo.Id, game.CanClick(game.Menu.BtnPlay)));
    }

    [Fact]
    public void A_win_opens_the_next_map_and_a_loss_does_not()
    {
        using var game = TestGame.InBattle();
        game.Menu.ToLost();
        game.LeaveBattle();
        // After a loss the second card is still locked, so its click must neither load a scene nor
        // open a message.
        game.Click(game.MapCard(1));
        Assert.False(game.Menu.IsSceneLoading || game.Menu.MessageBox.IsOpen);

        game.StartBattle();
        game.Menu.ToWin();
        game.LeaveBattle();

        Assert.Equal("港口货场地图已解锁，快去体验吧", game.Menu.MessageBox.TextContent.Text);
        Assert.False(game.MapCard(1).ImgLock.IsActive);
        Assert.Single(Scenes.Loaded);
    }

    [Fact]
    public void After_the_stronghold_the_list_rests_on_its_last_card()
    {
        using var game = TestGame.AtMainMenu();
        game.Click("Stronghold lock");
        Assert.Equal("通关秘密实验室解锁", Scenes.Find<TipMessageItem>()!.TextContent.Text);

        UserData.LastPlayMapId = GameDataManager.StrongholdMapId;
        game.OpenMap(GameDataManager.StrongholdMapId);
        game.Run(1f);

        Assert.Null(Scenes.Find<TipMessageItem>());
        Assert.Same(game.MapCard(2).SceneObject, game.Menu.MapScrollView.CurCenterChildItem);
    }

    [Fact]
    public void A_list_of_one_card_can_be_dragged()
    {
        using var game = TestGame.AtMainMenu();
        // Leaves one of three maps, so that the drag has no other card to go to and must return to
        // the first.
        GameDataManager.BigMapInfos.RemoveRange(1, 2);
        game.Menu.OnUpdateMapMenu();
        game.Settle();
        var centre = CentreOf(game.MapCard(0));

        game.Drag(centre, centre + new Vector2(-200, 0));
        game.Settle();

        Assert.Equal(centre.X, CentreOf(game.MapCard(0)).X, tolerance: 0.5f);
    }

    /// <summary>
    /// With rows of 60, the offsets are 3, 24 and 162. The 3 is too short to leave row 0, 24 counts
    /// as a step to row 1 although row 0 is nearer, and 162 lands on row 3, the nearest at 180.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0)]
    [InlineData(0.4f, 1)]
    [InlineData(2.7f, 3)]
    public void A_vertical_list_jumps_to_the_nearest_row_after_a_long_drag(float rows, int centred)
    {
        const float RowHeight = 60;
        using var game = TestGame.AtMainMenu();
        var view = UiParts
            .NewCanvas("Rows", order: 2)
            .AddScrollView("List", spacing: 0, vertical: true)
            .Sized(200, 600);
        (view.HasInertia, view.Limit) = (false, ScrollLimit.None);
        for (var row = 0; row < 5; row++)
            view.Content.AddArea("Row").Sized(200, RowHeight);
        var list = view.SceneObject.Add<CenterOnChild>(centre => centre.Dir = ScrollDir.Vertical);
        game.Settle();

        list.OnBeginDrag(new PointerEvent());
        view.Content.LocalPosition += Vector3.Up * (rows * RowHeight);
        list.OnEndDrag(new PointerEvent());

        Assert.Same(view.Content.Children[centred].SceneObject, list.CurCenterChildItem);
    }

    private static Vector2 CentreOf(MapItem card) => card.Require<UiRect>().ScreenRect.Center;
}
