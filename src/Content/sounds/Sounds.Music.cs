/*
 * Builds the looping menu music from MenuTheme, and two short stings played on a Band. The stings
 * place their notes by beat and reverberate last, so their drums echo too, unlike those of the
 * menu theme. Their clip lengths are in seconds and must leave room for the last chord at the
 * chosen tempo.
 */
namespace Redoubt.Content;

// The menu's theme and the two stings.
public static partial class Sounds
{
    public static AudioClip MenuMusic { get; } =
        Synth.Clip(nameof(MenuMusic), MenuTheme.Seconds, 0.4f, MenuTheme.Compose, loops: true);

    public static AudioClip Victory { get; } = Synth.Clip(nameof(Victory), 3.6f, 0.5f, synth =>
        {
            var band = new Band(synth, beatsPerMinute: 132f);
            band.Horns(0f, 0.7f, 58, 65, 70, 74);
            band.Horns(0.75f, 0.22f, 58, 65, 70, 74);
            band.Horns(1f, 0.9f, 60, 67, 72, 76);
            band.Horns(2f, 3.6f, 50, 62, 69, 74, 78);
            band.Bass(0f, 1f, 34);
            band.Bass(1f, 1f, 36);
            band.Bass(2f, 3f, 38);
            // Eight strokes, an eighth of a beat apart, grow from 0.3 to about 0.56 and lead into
            // the chord on beat 2.
            for (float beat = 1f; beat < 2f; beat += 0.125f)
                band.Snare(beat, level: beat * 0.3f);
            band.Kick(0f);
            band.Kick(2f);
            band.Cymbal(2f);
            synth.Reverberate(0.4f, 1.6f);
        });

    public static AudioClip Defeat { get; } = Synth.Clip(nameof(Defeat), 4f, 0.45f, synth =>
        {
            var band = new Band(synth, beatsPerMinute: 84f);
            band.Horns(0f, 0.95f, 55, 62, 70);
            band.Horns(1f, 0.95f, 52, 61, 69);
            band.Horns(2f, 2.4f, 50, 57, 65);
            // At 84 beats per minute this ends near 3.64 seconds, with the half second that
            // Strings adds, so it fits the clip's 4.
            band.Strings(2f, 2.4f, 38, 50, 53, 57);
            band.Bass(2f, 2.5f, 26);
            band.Tom(0f, 43);
            band.Tom(1f, 40);
            band.Tom(2f, 38);
            synth.Reverberate(0.5f, 2f);
        });
}
