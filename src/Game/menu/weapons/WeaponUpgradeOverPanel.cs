/*
 * Shows the weapon's icon, name and new level until it is closed; the weapon id must be in the
 * weapon table.
 */
namespace Game;

/// <summary>The popup that tells an upgraded weapon's new level.</summary>
public sealed class WeaponUpgradeOverPanel : Component
{
    public Image ImgWeaponIcon = null!;
    public Label TextWeaponName = null!;
    public Label TextLevelUpTo = null!;

    public WeaponInfo cacheWeaponinfo { get; private set; } = null!;

    public void Init(int weaponId)
    {
        cacheWeaponinfo = GameDataManager.WeaponInfoDic[weaponId];
        ImgWeaponIcon.Sprite = cacheWeaponinfo.LoadIcon();
        TextWeaponName.Text = cacheWeaponinfo.RealName;
        // The text is one above the stored level: a stored 4 is shown as 5.
        TextLevelUpTo.Text = Texts.String_LevelUpTo + (UserData.GetWeaponLevel(weaponId) + 1);
    }

    public void OnClickClose() => SceneObject.SetActive(false);
}
