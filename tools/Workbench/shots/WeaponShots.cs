namespace Redoubt.Workbench;

/// <summary>Each weapon in the player's hands on the range: at the hip, aimed, firing and reloading; then stars, skins and icons.</summary>
public sealed class WeaponShots : IShotSet
{
    private const int FirstSkinId = 10000;
    private const int StripFrames = 12;

    private static readonly int[] Weapons = [.. Armoury.Weapons.Keys.Where(id => id < FirstSkinId)];
    private static readonly int[] Skins = [.. Armoury.Weapons.Keys.Except(Weapons)];

    private Studio studio = null!;
    private HeadlessGame game = null!;
    private Yard yard = null!;

    public void Take(Studio studio)
    {
        this.studio = studio;
        using (game = new HeadlessGame(new GameSetup { Options = new() { English = studio.Options.English } }))
        {
            studio.FitScreen();
            yard = Yard.Enter(Plot.Of<RangeStation>());
            game.Run(1);
            foreach (var id in Weapons)
                TakeInAction(id);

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

    private void TakeInAction(int id)
    {
        DrawAndAim(id);
        studio.Shoot($"{id}-aimed");
        Draw(id);
        studio.Shoot($"{id}-hip");

        var handling = Armoury.Weapons[id].Design.Handling;
        game.Hold(Key.MouseLeft);
        studio.Strip($"{id}-firing", StripFrames, MathF.Max(0.03f, handling.Pause / StripFrames));
        game.Release(Key.MouseLeft);

        Draw(id);
        yard.Player.GetActiveWeaponSlot()!.Reload.ammoCount = 0;
        studio.Strip($"{id}-reloading", StripFrames, Armoury.Weapons[id].Design.EmptyReloadSeconds / StripFrames);
    }

    private void Draw(int id, bool onTrial = false)
    {
        game.Release(Key.MouseRight);
        var menu = GameMenu.Instance;
        (menu.IsChooseTrialWeapon, menu.ShowingWeaponCanTrialId, menu.ShowingWeaponCanTrialSlotId) = (onTrial, id, 0);
        yard.Arm(id);
        game.Run(1);
    }

    private void DrawAndAim(int id, bool onTrial = false)
    {
        Draw(id, onTrial);
        game.Hold(Key.MouseRight);
        game.Run(0.6f);
    }

    private void TakeIcons()
    {
        const int Columns = 5;
        studio.NewStage(floor: false);
        studio.Camera.Background = CameraBackground.Color;
        studio.Camera.BackgroundColor = Color.Hex(0x232A33);
        studio.Look(from: (2f, -1.2f, -8.2f), at: (2f, -1.2f, 0f), fieldOfView: 20f);
        foreach (var (index, id) in Armoury.Weapons.Keys.Index())
        {
            var card = new SceneObject($"Icon {id}");
            card.Transform.Position = (index % Columns, -0.6f * (index / Columns), 0f);
            card.Transform.LocalScale = Vector3.One * 0.19f;
            card.Add<SpriteRenderer>(picture => picture.Sprite = WeaponProps.Icon(id));
        }

        studio.Shoot("icons");
    }
}
