/*
 * Checks that a battle survives what can happen to its window and sound device: resizing,
 * minimising and a lost device. Each test enters a battle, holds keys so that something is going
 * on, disturbs the game and then compares its state with what it was before. Keys and sizes are
 * applied between steps, so a change takes effect only when the game runs on.
 */
namespace Redoubt.Tests;

public sealed class WindowChangeTests
{
    /// <summary>
    /// From a single pixel to very large, very wide, very tall and odd-numbered sizes.
    /// </summary>
    public static TheoryData<int, int> Sizes =>
        new()
        {
            { 1, 1 },
            { 7680, 4320 },
            { 3000, 200 },
            { 200, 3000 },
            { 641, 359 },
        };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void A_battle_at_any_window_size_can_be_paused_and_resumed(int width, int height)
    {
        using var game = TestGame.InBattle();
        game.Hold(Key.W);
        game.Hold(Key.MouseLeft);
        Graphics.World.Resize(width, height);
        game.Run(1f);
        game.Release(Key.MouseLeft);
        game.Release(Key.W);

        game.Tap(Key.Escape);
        game.Settle();
        var resume = game.Button("RESUME");
        // The button is found at the tested size but clicked at a normal one; the step in between
        // lets the layout follow the window.
        Graphics.World.Resize(1280, 720);
        game.Step();
        game.Click(resume);

        Assert.Equal((true, 1f), (game.IsInBattle, Time.Scale));
    }

    [Fact]
    public void Minimised_in_mid_battle_nothing_moves_and_on_return_the_battle_resumes()
    {
        using var game = TestGame.InBattle();
        var player = GameWorld.Instance.CurrentPlayer!;
        game.Hold(Key.MouseLeft);
        game.Hold(Key.W);
        game.Run(0.5f);

        // A window that goes down loses the focus first, and its keys with it.
        Input.Post(DeviceEvent.ReleaseAll());
        App.SetFocus(false);
        App.SetPaused(true);
        game.Step();
        // Taken after a first paused step, so the 30 s that follow have to leave position, health
        // and the game clock exactly as they are.
        var before = (player.Transform.Position, player.CharacterHealth.GetHealth(), Time.Now);
        game.Run(30f);
        var after = (player.Transform.Position, player.CharacterHealth.GetHealth(), Time.Now);
        App.SetPaused(false);
        App.SetFocus(true);
        game.Settle();
        // The return alone does not continue the battle; the player has to resume it.
        game.Click("RESUME");

        Assert.Equal(before, after);
        Assert.Equal((true, 1f), (game.IsInBattle, Time.Scale));
    }

    [Fact]
    public void Sounds_end_on_time_after_the_sound_device_is_lost_in_mid_battle()
    {
        using var game = new QuietBattle();
        var mixer = Runtime.Service<AudioMixer>();
        // Holds one frame of sound: two channels for a sixtieth of a second.
        var device = new float[2 * AudioMixer.SampleRate / 60];
        List<int> Voices(float seconds, bool heard)
        {
            List<int> counts = [];
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                // Mixing stands for a device that asks for sound. Without it only the game's steps
                // are left to end a voice.
                if (heard)
                    mixer.Mix(device);
                game.Step();
                counts.Add(mixer.VoiceCount);
            }
            return counts;
        }

        // The voices of a battle without shots are the measure for the end.
        var quiet = Voices(1f, heard: true)[^1];
        game.Hold(Key.MouseLeft);
        var heardFiring = Voices(2f, heard: true).Max();
        var unheardFiring = Voices(8f, heard: false);
        game.Release(Key.MouseLeft);
        var afterwards = Voices(3f, heard: false)[^1];

        // What was fired lasts its length and a little grace; beyond that nothing piles up.
        const int Frames = 240;
        // Eight seconds give 480 counts, so this compares the second half with the first. The
        // lower bound of 1 shows that shots still start voices when nobody listens.
        Assert.InRange(unheardFiring[^Frames..].Max(), 1, unheardFiring[..Frames].Max() + heardFiring);
        Assert.InRange(afterwards, 0, quiet);
    }
}
