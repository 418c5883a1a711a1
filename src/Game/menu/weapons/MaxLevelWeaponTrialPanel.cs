/*
 * Shows the offered weapon and either passes it to GameMenu to start the trial or just hides
 * itself.
 */
namespace Game;

/// <summary>The popup that offers a weapon on trial.</summary>
public sealed class MaxLevelWeaponTrialPanel : Component
{
    public Image ImgWeaponIcon = null!;
    public Label TextWeaponName = null!;

    public WeaponInfo cacheWeaponInfo { get; private set; } = null!;

    public void Init(int weaponId)
    {
        cacheWeaponInfo = GameDataManager.WeaponInfoDic[weaponId];
        ImgWeaponIcon.Sprite = cacheWeaponInfo.LoadIcon();
        TextWeaponName.Text = cacheWeaponInfo.RealName;
        // Counted when the offer is shown, so a player who closes the popup has used one up as
        // well.
        UserData.AddTrialWeaponTimes();
    }

    public void OnClickTrial()
    {
        MenuFeedback.Tap();
        GameMenu.Instance.OnClickTrial(cacheWeaponInfo);
        SceneObject.SetActive(false);
    }

    public void OnClickClose()
    {
        MenuFeedback.Tap();
        SceneObject.SetActive(false);
    }
}
