/*
 * Walks through the screens that the picture command visits, in English and without a renderer,
 * and gathers the texts shown at each. Chinese characters are reported with the picture they
 * appear in.
 */
namespace Redoubt.Tests;

public sealed class LanguageTests
{
    [Fact]
    public void In_English_no_screen_or_popup_of_the_pictures_shows_a_Chinese_character()
    {
        var options = new ShotOptions(Path.GetTempPath(), 1280, 720, English: true, Only: "");
        var chinese = new List<string>();
        var seen = new HashSet<string>();

        var (_, exceptions) = ShotsCommand.TakeAll(renderer: null, options, picture =>
        {
            foreach (var text in ShownTexts.Now())
            {
                seen.Add(text);
                if (text.Any(IsChinese))
                    chinese.Add($"{picture}: {text}");
            }
        });

        Assert.Empty(chinese.Distinct());
        Assert.Equal(0, exceptions);
        // The walk reaches the main menu, a locked map card, both weapon screens, a notice and the stronghold's clock.
        string[] landmarks =
        [
            "PLAY",
            "Win Desert Town to unlock",
            "2 VIDEOS TO UNLOCK",
            "Sign-in reward, day 3",
            "The stronghold is open. Go and take it!",
            "0 s",
        ];
        // Without this the test could pass by visiting too little: each landmark must be among the
        // texts seen.
        Assert.Superset(landmarks.ToHashSet(), seen);
    }

    /// <summary>
    /// "And" binds tighter than "or", so these are three ranges. The last holds full-width forms,
    /// so a full-width comma counts even between English words.
    /// </summary>
    private static bool IsChinese(char character) =>
        character is >= '\u2E80' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF';
}
