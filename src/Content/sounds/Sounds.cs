using System.Reflection;

namespace Redoubt.Content;

/// <summary>Every sound of the game. Each is synthesised when it is first heard, and kept for the process.</summary>
public static partial class Sounds
{
    public static IEnumerable<AudioClip> All =>
        typeof(Sounds)
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.Name != nameof(All))
            .SelectMany(property =>
                property.GetValue(null) switch
                {
                    AudioClip clip => [clip],
                    SurfaceSounds surface => surface.All,
                    var several => (IEnumerable<AudioClip>)several!,
                }
            );

    /// <summary>Starts making the music and the interface's sounds, which the menu may play at once.</summary>
    public static void PrepareMenu()
    {
        AudioClip[] menu = [MenuMusic, Click, Select, Close, Confirm, Equip, Unequip, Coin, Reward];
        foreach (var clip in menu)
            clip.Prepare();
    }

    /// <summary>Starts making every sound in the background, the music first, so that first plays are on time.</summary>
    public static void Prepare()
    {
        foreach (AudioClip clip in All.Prepend(MenuMusic))
            clip.Prepare();
    }

    /// <summary>Registers the sounds that the game asks for by path.</summary>
    public static void Register()
    {
        Register(Texts.SoundPathMenuBGM, MenuMusic);
        Register(Texts.SoundPathWin, Victory);
        Register(Texts.SoundPathFailed, Defeat);
        Register(Texts.SoundPathCoin, Coin);
        Register(Texts.SoundPathBtnNormal, Click);
        Register(Texts.SoundPathBtnMenuClose, Close);
        Register(Texts.SoundPathBtnMainMenu, Confirm);
        Register(Texts.SoundPathOptionsSelect, Select);
        Register(Texts.SoundPathEquipEquip, Equip);
        Register(Texts.SoundPathEquipUnequip, Unequip);
        Register(Texts.SoundPathAreaClear, Reward);
        Register(Texts.SoundPathWeaponLevelUp, Reward);
        Register(Texts.SoundPathWeaponStarUp, StarUp);
        Register(Texts.SoundPathBossWarning, Alarm);
    }

    private static void Register(string path, AudioClip clip) => Resources.Register(path, () => clip);

    /// <summary>Takes of one sound, which differ by the chance in their layers.</summary>
    private static AudioClip[] Takes(string name, int count, float seconds, float peak, Action<Synth> compose) =>
        [.. Enumerable.Range(1, count).Select(take => Synth.Clip($"{name}{take}", seconds, peak, compose))];

    /// <summary>Two steel parts meeting. The pitch says how small they are.</summary>
    private static void Clack(Synth synth, float hertz, float level = 1f, float at = 0f)
    {
        synth.Add(synth.Noise(0.012f).Above(1800f).Decay(), level * 0.9f, at);
        synth.Add(synth.Noise(0.05f).Around(hertz * 0.55f, resonance: 3f).Decay(), level * 0.8f, at);
        synth.Add(synth.Ring(0.08f, hertz, 1.47f, 2.09f, 3.3f), level * 0.4f, at);
    }

    private static void Slide(Synth synth, float seconds, float from, float to, float level, float at = 0f) =>
        synth.Add(synth.Noise(seconds).Around(from, to, resonance: 3f).Flutter(95f, 0.5f).Swell(), level, at);

    private static void Thud(Synth synth, float hertz, float level = 1f, float at = 0f, float seconds = 0.12f)
    {
        synth.Add(synth.Tone(seconds, hertz * 1.9f, hertz).Decay(attack: 0.002f), level, at);
        synth.Add(synth.Noise(seconds * 0.7f).Below(hertz * 6f).Decay(), level * 0.6f, at);
    }

    private static void Cloth(Synth synth, float seconds, float level = 1f, float at = 0f)
    {
        synth.Add(synth.Noise(seconds).Around(700f, 1600f).Flutter(23f, 0.5f).Swell(), level, at);
        synth.Add(synth.Crackle(seconds, 500f).Around(3500f).Swell(), level * 0.4f, at);
    }
}
