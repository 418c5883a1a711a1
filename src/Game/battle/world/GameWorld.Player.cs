/*
 * Brings the player into the battle and back to life in it. SpawnPlayer builds the actor, arms it
 * from the saved inventory, binds the HUD bars and hands its camera to the rest of the world, in
 * that order, since each stage reads what the one before has set. Revival reuses the same actor:
 * ContinueGame acts at once and counts in ReliveTimes, while OnBuffRelive waits for the end of the
 * frame and does not.
 */
namespace Game;

public sealed partial class GameWorld
{
    /// <summary>The player of the running battle. Between battles it is null or destroyed.</summary>
    public Actor? CurrentPlayer { get; set; }

    public void SpawnPlayer(Vector3 position, Quaternion rotation)
    {
        var info = GameDataManager.ActorInfos[UserData.SelectedActorId];
        var player = Templates.PlaceActor(info, position, rotation);
        CurrentPlayer = player;
        player.SceneObject.Tag = GameHelper.PlayerTag;
        player.IsShowAvatar = false;
        player.GroupId = GameHelper.GroupPlayerId;
        player.Init(info, null);

        // Weapons come first, because BindBars goes by the player's WeaponDic.
        GiveWeapons(player);
        BindBars(player);
        player.SetEquipWeapon(StartingSlot());
        // The list outlives the battle, so it is emptied and then seeded with the slot that was
        // just equipped.
        UsedWeaponSlotIds.Clear();
        UsedWeaponSlotIds.Add(player.CurrentSlotId);

        var cameraControl = player.Controller.cameraControl;
        OcclusionCulling.Instance?.RegisterCamera(cameraControl.cameraComponent);
        player.OnSwitchCallback += cameraControl.SwapWeaponHandler;
        // Set directly, so that MainCamera need not search below CameraBase.
        _mainCamera = cameraControl.cameraComponent;
        CameraBase = _mainCamera.SceneObject;
        GameMenu.Instance.OnPlayerEnter();
    }

    /// <summary>Brings the player back to life on the spot.</summary>
    public void ContinueGame()
    {
        ReliveTimes++;
        CurrentPlayer!.Relive();
        EventDispatcher.TriggerEvent(Texts.EventTouchJoystickRecenter);
        EventDispatcher.TriggerEvent(Texts.EventEquipSuperFire);
    }

    /// <summary>At the end of this frame, goes back into the battle with the player alive at the given health.</summary>
    public void OnBuffRelive(float health) => StartRoutine(ReliveAtEndOfFrame(health));

    private IEnumerator ReliveAtEndOfFrame(float health)
    {
        yield return Wait.EndOfFrame;
        Hud.SceneObject.SetActive(true);
        Hud.InitImage();
        GameMenu.Instance.state = GameState.Playing;
        CurrentPlayer!.Relive();
        // Set after Relive so that the given value is the one that stands. The cast cuts
        // fractions: 74.9 becomes 74.
        CurrentPlayer.Health = (int)health;
        EventDispatcher.TriggerEvent(Texts.EventTouchJoystickRecenter);
    }

    private static void GiveWeapons(Actor player)
    {
        var menu = GameMenu.Instance;
        // A copy, so that the trial weapon never enters the saved inventory. With slots 0 and 1
        // holding weapons 5 and 7, a trial of weapon 9 in slot 1 arms the player with 5 and 9.
        var weapons = new Dictionary<int, int>(UserData.CharacterInventorys);
        if (menu.IsChooseTrialWeapon)
            weapons[menu.ShowingWeaponCanTrialSlotId] = menu.ShowingWeaponCanTrialId;
        foreach (var (slot, weaponId) in weapons)
            player.AddOneWeapon(weaponId, slot, trial: false);
    }

    private static void BindBars(Actor player)
    {
        foreach (var slot in player.WeaponDic.Keys)
            player.BindAmmoBar(slot);

        Hud.GrenadeBar.Motor = player;
        Hud.GrenadeBar.Init();

        // Bars of slots without a weapon are reset, or they could still show an earlier battle's
        // weapon.
        for (var slot = 0; slot < Hud.WeaponAmmoBars.Length; slot++)
        {
            if (!player.WeaponDic.ContainsKey(slot) && Hud.WeaponAmmoBars[slot].Exists())
                Hud.WeaponAmmoBars[slot].Reset();
        }
    }

    private static int StartingSlot()
    {
        var saved = UserData.CharacterInventorys;
        // The selected slot counts if the inventory has it; otherwise the first saved slot is
        // taken, or Actor.NoSlot when nothing is saved.
        return saved.ContainsKey(UserData.CurrentSelectedSlotId)
            ? UserData.CurrentSelectedSlotId
            : saved.Keys.FirstOrDefault(Actor.NoSlot);
    }
}
