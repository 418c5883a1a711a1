/*
 * Gives method access to the widget fields of HUDElements, which are public and can also be used
 * directly. A setter here only swaps the reference: it does not fill, show or hide the widget, so
 * a new one keeps its own content until the next update call. Null is accepted and takes that
 * widget out of use.
 */
namespace TavrinFPSRuntime.UI;

public partial class HUDElements
{
    public UiRect? GetRootHUDRect() => rootHUDRect;

    public void SetRootHUDRect(UiRect? value) => rootHUDRect = value;

    public UiRect? GetHealthRect() => healthRect;

    public void SetHealthRect(UiRect? value) => healthRect = value;

    public UiRect? GetWeaponRect() => weaponRect;

    public void SetWeaponRect(UiRect? value) => weaponRect = value;

    public UiRect? GetGrenadeGroup() => grenadeGroup;

    public void SetGrenadeGroup(UiRect? value) => grenadeGroup = value;

    public UiRect? GetGrenadeTemplate() => grenadeTemplate;

    /// <summary>
    /// Entries that were already cloned stay as they are; the new template serves only later calls
    /// of CreateGrenadeElement.
    /// </summary>
    public void SetGrenadeTemplate(UiRect? value) => grenadeTemplate = value;

    public UiRect? GetMessageRect() => messageRect;

    public void SetMessageRect(UiRect? value) => messageRect = value;

    public Slider? GetHealthSlider() => healthSlider;

    public void SetHealthSlider(Slider? value) => healthSlider = value;

    public Image? GetWeaponImage() => weaponImage;

    public void SetWeaponImage(Image? value) => weaponImage = value;

    public Label? GetHealthCounter() => healthCounter;

    public void SetHealthCounter(Label? value) => healthCounter = value;

    public Label? GetWeaponName() => weaponName;

    public void SetWeaponName(Label? value) => weaponName = value;

    public Label? GetBulletCounter() => bulletCounter;

    public void SetBulletCounter(Label? value) => bulletCounter = value;

    public Label? GetClipCounter() => clipCounter;

    public void SetClipCounter(Label? value) => clipCounter = value;

    public Label? GetFireMode() => fireMode;

    public void SetFireMode(Label? value) => fireMode = value;

    public Label? GetMessageTextField() => messageTextField;

    public void SetMessageTextField(Label? value) => messageTextField = value;

    /// <summary>
    /// Reads the same field as GetMessageTextField, so a label set through either setter comes back
    /// from both getters.
    /// </summary>
    public Label? GetMessageTextField1() => messageTextField;

    public void SetMessageTextField1(Label? value) => messageTextField = value;
}
