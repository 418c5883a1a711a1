/*
 * Holds the widgets of a HUD and writes values into them, so that callers such as HUDManager need
 * not know which ones a scene has. The Update methods set texts and pictures, the Display and Hide
 * methods switch whole panels, and CreateGrenadeElement clones a template. No value is kept
 * besides what the widgets show, so callers must push each change.
 */
namespace TavrinFPSRuntime.UI;

/// <summary>The widgets of the framework's own HUD, and the operations that fill them. Absent widgets are skipped.</summary>
public partial class HUDElements
{
    private const int UnnamedWeaponNumbers = 99;

    public UiRect? rootHUDRect;
    public UiRect? healthRect;
    public Slider? healthSlider;
    public Label? healthCounter;
    public UiRect? weaponRect;
    public Image? weaponImage;
    public Label? weaponName;
    public Label? bulletCounter;
    public Label? clipCounter;
    public Label? fireMode;
    public UiRect? grenadeGroup;
    public UiRect? grenadeTemplate;
    public UiRect? messageRect;
    public Label? messageTextField;
    public Image? messageImage;

    /// <summary>
    /// The counter shows value while the slider follows currenthealth, so the text may be in
    /// another unit: with 75, 45 and 60 the counter reads 75 and the slider stands at 45 / 60 =
    /// 0.75.
    /// </summary>
    public virtual void UpdateHealthElements(int value, int currenthealth, int maxHealth)
    {
        healthCounter?.Text = value.ToString();
        healthSlider?.Value = Maths.InverseLerp(0, maxHealth, currenthealth);
    }

    /// <summary>An empty name leaves the shown one, and a missing name gets a made-up one.</summary>
    public virtual void UpdateWeaponElements(string? name, Sprite? weaponSprite)
    {
        if (name != "")
            weaponName?.Text = name ?? "UnNamed Weapon: " + Rng.Range(0, UnnamedWeaponNumbers);
        // Runs whatever the name was, so a null sprite hides the picture even when the shown name
        // stays.
        ShowPicture(weaponImage, weaponSprite);
    }

    /// <summary>
    /// Passes through the string overload, so a subclass that overrides that one sees these calls
    /// too.
    /// </summary>
    public virtual void UpdateAmmoElements(int bulletCount, int clipCount) =>
        UpdateAmmoElements(bulletCount.ToString(), clipCount.ToString());

    public virtual void UpdateAmmoElements(string bulletCount, string clipCount)
    {
        bulletCounter?.Text = bulletCount;
        clipCounter?.Text = clipCount;
    }

    public virtual void UpdateFireMode(string mode) => fireMode?.Text = mode;

    public void Enabled(bool value) => rootHUDRect?.SceneObject.SetActive(value);

    public void DisplayHealthElements() => healthRect?.SceneObject.SetActive(true);

    public void HideHealthElements() => healthRect?.SceneObject.SetActive(false);

    public void DisplayWeaponElements() => weaponRect?.SceneObject.SetActive(true);

    public void HideWeaponElements() => weaponRect?.SceneObject.SetActive(false);

    /// <summary>
    /// The parameter hides the field of the same name, hence the explicit this below.
    /// </summary>
    public void DisplayMessage(string message, Sprite? messageImage)
    {
        messageRect?.SceneObject.SetActive(true);
        messageTextField?.Text = message;
        ShowPicture(this.messageImage, messageImage);
    }

    public void HideMessage()
    {
        messageRect?.SceneObject.SetActive(false);
        messageTextField?.Text = "";
        ShowPicture(messageImage, null);
    }

    /// <summary>Adds an entry to the grenade group, and gives its counter.</summary>
    public Label? CreateGrenadeElement(string name, int count, Sprite? grenadeSprite)
    {
        // The caller gets null instead of a counter and must allow for it, as HUDManager does.
        if (grenadeTemplate is null || grenadeGroup is null)
            return null;
        var entry = grenadeTemplate.SceneObject.Clone(grenadeGroup);
        entry.Name = name;
        // The clone is as inactive as its template until SetActive below, so a search without
        // includeInactive could miss its children.
        entry.GetInChildren<Image>(includeInactive: true)?.Sprite = grenadeSprite;
        var counter = entry.GetInChildren<Label>(includeInactive: true);
        counter?.Text = count.ToString();
        entry.SetActive(true);
        return counter;
    }

    /// <summary>
    /// A null sprite turns the whole object off, so no blank image is left on the screen.
    /// </summary>
    private static void ShowPicture(Image? image, Sprite? sprite)
    {
        image?.Sprite = sprite;
        image?.SceneObject.SetActive(sprite is not null);
    }
}
