namespace Redoubt.Tests;

// The places from which most stories start.
public partial class TestGame
{
    /// <summary>A new player who has closed the sign-in without claiming it.</summary>
    public static TestGame AtMainMenu(GameSetup? setup = null)
    {
        var game = new TestGame(setup);
        game.ClosePanels();
        return game;
    }

    public static TestGame InBattle(int mapId = 1, GameSetup? setup = null)
    {
        var game = new TestGame(setup);
        game.StartBattle(mapId);
        return game;
    }

    /// <summary>In the armoury: turns the wheel until a weapon's card is in view, and clicks it.</summary>
    public void SelectWeapon(int weaponId)
    {
        var armoury = Menu.WeaponListPanel;
        var card = armoury.cachedItems.Single(item => item.cacheWeaponInfo.ID == weaponId);
        var view = armoury.scrollRect.Viewport.ScreenRect.Center;
        Input.Post(DeviceEvent.MouseMoved(view));
        for (var notch = 0; notch < armoury.cachedItems.Count && !CanClick(card); notch++)
        {
            Input.Post(DeviceEvent.Wheel(Math.Sign(view.X - card.Transform.Position.X)));
            Settle();
        }
        Click(card);
    }
}
