/*
 * Handles the presses on the HUD's buttons: pausing, reloading, zoom, looking around, automatic
 * fire and camera culling. Handlers change a setting or the current player and then bring the
 * button's picture in line. Zoom and automatic fire are kept in UserData, while look-around lives
 * in IsLookAround and is copied to the player by SetLookAround.
 */
namespace Game;

// What the HUD's buttons do.
public sealed partial class BattleHUDPanel
{
    private const string GatlingPath = "Props/Prop_Gatling";

    private static readonly Vector3 GatlingPosition = new(30, 5, -71);

    /// <summary>The pause panel.</summary>
    public SceneObject BackPanel = null!;

    public SceneObject BtnZoom = null!;
    public Image ImgBtnZoom = null!;

    /// <summary>On, then off.</summary>
    public Sprite[] SpriteZooms = [];

    public SceneObject GroupLookAround = null!;
    public bool IsLookAround;
    public Image ImgLookAround = null!;

    /// <summary>Off, then on.</summary>
    public Sprite[] SpriteLook = [];

    public Image BtnAUTOFire = null!;

    /// <summary>On, then off.</summary>
    public Sprite[] SpriteAUTOFire = [];

    /// <summary>Leaves the battle: 0 gives it up, 1 follows a win and 2 a loss.</summary>
    public void OnClickBackToMain(int quitType) => GameMenu.Instance.OnClickBackToMain(quitType);

    /// <summary>
    /// Pairs with OnClickClosePausePanel, which hides the panel and resumes the game.
    /// </summary>
    public void OnClickPauseBattle()
    {
        MenuFeedback.Play(Texts.SoundPathBtnMenuClose);
        BackPanel.SetActive(true);
        GameLauncher.Instance.GamePause();
    }

    public void OnClickClosePausePanel()
    {
        MenuFeedback.Play(Texts.SoundPathBtnMenuClose);
        BackPanel.SetActive(false);
        GameLauncher.Instance.GameResume();
    }

    public void OnClickBtnReloadWeapon()
    {
        // The guide hears of the press even when no reload follows.
        GuideManager.Instance.OnGuideEvent(GuideEvent.OnClickReloadBtn);
        MenuFeedback.Tap();
        var world = GameWorld.Instance;
        // A reload needs a living reference to the player and is refused while a temporary weapon
        // is in use.
        if (world.CurrentPlayer.Exists() && !world.IsUsingTempWeapon)
            world.CurrentPlayer.OnManualWeaponReload();
    }

    public void OnClickZoom()
    {
        MenuFeedback.Tap();
        // Toggles the setting, except that during the guide the result is true whatever it was
        // before, so a press there cannot turn the zoom off.
        UserData.IsAutoScope = !UserData.IsAutoScope || GuideManager.Instance.IsGuiding;
        ImgBtnZoom.OverrideSprite = SpriteZooms[UserData.IsAutoScope ? 0 : 1];
        GuideManager.Instance.OnGuideEvent(GuideEvent.OnClickBattleZoomBtn);
    }

    public void OnClickSignLookAround()
    {
        SetLookAround(true);
        // The joystick is looked up even if it is inactive, and nothing happens if there is none.
        GroupLookAround.GetInChildren<TouchJoyLookAround>(includeInactive: true)?.Init();
    }

    /// <summary>Ends the look-around mode.</summary>
    public void UpdateSignLookState()
    {
        // Clears the player's readiness to fire before the mode ends; with no player the
        // assignment is skipped.
        GameWorld.Instance.CurrentPlayer?.IsFireReady = false;
        SetLookAround(false);
    }

    public void OnClickBtnAUTOFire()
    {
        UserData.IsAUTOFire = !UserData.IsAUTOFire;
        // Stays set from the first press on, even if a second press restores the earlier choice.
        UserData.HasChangedAUTOFire = true;
        ApplyAutoFire();
    }

    /// <summary>Brings the switch's picture and the touch controls in line with the saved choice.</summary>
    public void ApplyAutoFire()
    {
        BtnAUTOFire.OverrideSprite = SpriteAUTOFire[UserData.IsAUTOFire ? 0 : 1];
        tk_MobileInput.EnableAutoFire = UserData.IsAUTOFire;
    }

    public void OnClickBtnCameraCull()
    {
        StaticDatas.IsCameraCull = !StaticDatas.IsCameraCull;
        // Turning culling on needs no work here. Turning it off enables all registered renderers
        // again, since culling may have left some disabled.
        if (StaticDatas.IsCameraCull)
            return;
        foreach (var renderer in GameWorld.Instance.Renderers.Values)
            renderer.Enabled = true;
    }

    /// <summary>
    /// If the prefab cannot be loaded, nothing is spawned.
    /// </summary>
    public void OnClickVideoGatling() =>
        Resources.Load<SceneObject>(GatlingPath)?.Clone(GatlingPosition, Quaternion.Identity);

    private void SetLookAround(bool isOn)
    {
        // Must be set before UpdateImgLookState, which picks the sprite from it.
        IsLookAround = isOn;
        UpdateImgLookState();
        GameWorld.Instance.CurrentPlayer?.IsSignLookAround = isOn;
        GroupLookAround.SetActive(isOn);
    }

    private void UpdateImgLookState() => ImgLookAround.OverrideSprite = SpriteLook[IsLookAround ? 1 : 0];
}
