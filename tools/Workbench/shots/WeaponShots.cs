/*
 * Photographs the weapons one after another inside a headless battle. Take starts the game, clears
 * the bots, shows the base weapons in action and then fills grids whose cells are posed by
 * callbacks. These go through Draw, which puts one weapon in the player's hands. The helpers read
 * the studio and game fields, so Take sets both first. The icon sheet comes last, on a new stage,
 * once the game is disposed.
 */
namespace Redoubt.Workbench;

/// <summary>Each weapon in the player's hands: at the hip, aimed, firing and reloading; then skins, stars and icons.</summary>
public sealed class WeaponShots : IShotSet
{
    private const int FirstSkinId = 10000;
    private const int StripFrames = 12;

    private static readonly int[] Weapons = [.. Armoury.Weapons.Keys.Where(id => id < FirstSkinId)];
    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay below Weapons, which it
    /// reads.
    /// </summary>
    private static readonly int[] Skins = [.. Armoury.Weapons.Keys.Except(Weapons)];

    private Studio studio = null!;
    private HeadlessGame game = null!;

    private static Actor Player => GameWorld.Instance.CurrentPlayer!;

    public void Take(Studio studio)
    {
        this.studio = studio;
        using (game = new HeadlessGame(new GameSetup { Options = new() { English = studio.Options.English } }))
        {
            studio.FitScreen();
            EnterQuietBattle();
            foreach (var id in Weapons)
                TakeInAction(id);

            // Each weapon fills two cells: indexes 4 and 5 both give Weapons[2], first with E
            // tapped and then with T.
            studio.Grid(
                "carrying",
                Weapons.Length * 2,
                index => Carry(Weapons[index / 2], inspect: index % 2 == 1),
                columns: 4
            );
            studio.Grid("skins", Skins.Length, index => Draw(Skins[index]), columns: 3);
            studio.Grid("five-stars", Weapons.Length, index => Draw(Weapons[index], onTrial: true), columns: 3);
            studio.Grid(
                "five-stars-aimed",
                Weapons.Length,
                index => DrawAndAim(Weapons[index], onTrial: true),
                columns: 3
            );
        }

        TakeIcons();
    }

    private void EnterQuietBattle()
    {
        game.ClosePanels();
        game.StartBattle();
        game.Run(2);
        foreach (var bot in Scenes.FindAll<AICore>().ToArray())
            bot.SceneObject.SetActive(false);

        // A view's start is taken as the eye point while the pose is set at the feet, hence the
        // subtraction. Dropping the height from the direction keeps the player upright.
        var (views, eyes) = (Maps.All[0].Views, Vector3.Up * PlayerTemplate.EyeHeight);
        Player.Transform.SetPose(
            views[1].From - eyes,
            Quaternion.LookRotation((views[0].Toward - views[1].From).WithY(0))
        );
        Player.Relive();
    }

    private void TakeInAction(int id)
    {
        DrawAndAim(id);
        studio.Shoot($"{id}-aimed");
        Draw(id);
        studio.Shoot($"{id}-hip");

        var design = Armoury.Weapons[id].Design;
        game.Hold(Key.MouseLeft);
        // The frames span one pause between shots but are at least 0.03 apart: a pause of 0.6
        // gives 0.05, while 0.12 would give 0.01 and is raised.
        studio.Strip($"{id}-firing", StripFrames, MathF.Max(0.03f, design.Handling.Pause / StripFrames));
        game.Release(Key.MouseLeft);
        game.Run(1);

        Draw(id);
        // No reload key is pressed: emptying the weapon is what sets off the reload.
        Player.GetActiveWeaponSlot()!.Reload.ammoCount = 0;
        studio.Strip($"{id}-reloading", StripFrames, design.EmptyReloadSeconds / StripFrames);
    }

    private void Draw(int id, bool onTrial = false)
    {
        // DrawAndAim leaves this button held, so without the release the next weapon would come up
        // aimed.
        game.Release(Key.MouseRight);
        (game.Menu.IsChooseTrialWeapon, game.Menu.ShowingWeaponCanTrialId) = (onTrial, id);
        Player.AddOneWeapon(id, Player.CurrentSlotId, onTrial);
        game.Run(1);
    }

    private void DrawAndAim(int id, bool onTrial = false)
    {
        Draw(id, onTrial);
        game.Hold(Key.MouseRight);
        game.Run(0.6f);
    }

    private void Carry(int id, bool inspect)
    {
        Draw(id);
        game.Tap(inspect ? Key.T : Key.E);
        game.Run(1);
    }

    private void TakeIcons()
    {
        const int Columns = 5;
        studio.NewStage(floor: false);
        studio.Camera.Background = CameraBackground.Color;
        studio.Camera.BackgroundColor = Color.Hex(0x232A33);
        var canvas = UiParts.NewCanvas("Icons");
        foreach (var (index, id) in Armoury.Weapons.Keys.Index())
        {
            var card = canvas.SceneObject.AddChild<UiRect>($"Icon {id}");
            var rect = card.Require<UiRect>();
            // Five columns are centred on x = 0 and the third row on y = 0: index 7 is column 2,
            // row 1, and lands at (0, 136).
            rect.AnchoredPosition = (252 * (index % Columns - 2), 136 * (2 - index / Columns));
            rect.SizeDelta = (244, 122);
            card.Add<Image>(image => image.Sprite = WeaponProps.Icon(id));
        }

        studio.Shoot("icons");
    }
}
