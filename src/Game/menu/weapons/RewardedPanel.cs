/*
 * Looks up the weapon by id, which must be in the weapon table, shows its icon and name, and stays
 * up until OnClickClose hides it.
 */
namespace Game;

/// <summary>The popup that presents a weapon just obtained.</summary>
public sealed class RewardedPanel : Component
{
    public Image imgReward = null!;
    public Label textName = null!;

    public WeaponInfo cacheWeaponInfo { get; private set; } = null!;

    public void Init(int weaponId)
    {
        cacheWeaponInfo = GameDataManager.WeaponInfoDic[weaponId];
        imgReward.Sprite = cacheWeaponInfo.LoadIcon();
        textName.Text = cacheWeaponInfo.RealName;
    }

    public void OnClickClose() => SceneObject.SetActive(false);
}
