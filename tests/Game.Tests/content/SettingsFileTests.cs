/*
 * Writes broken and sound settings texts to a scratch file and checks what GameSettings.Read makes
 * of them. Text that is not JSON must raise an InvalidDataException giving the path, the fault and
 * its line, while well-formed JSON with an unusable value must be blamed on that setting. Both
 * tests use the same path, and a write replaces the text before it, so each read has to follow its
 * own write.
 */
namespace Redoubt.Tests;

public sealed class SettingsFileTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    private string File => Path.Combine(folder.Path, "settings.json");

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("{\n  \"adverts\": { \"reachable\": false },\n}\n", "a comma before '}' on line 3")]
    [InlineData("{ \"advertSlots\": { \"rewarded\": [\"a\",] } }", "a comma before ']' on line 1")]
    [InlineData("{\n  \"testing\": false\n  \"superGame\": true\n}", "no comma before '\"' on line 3")]
    [InlineData("{ testing: false }", "'testing' where a name in double quotes should be on line 1")]
    [InlineData("{ 'testing': false }", "\"'\" where a name in double quotes should be on line 1")]
    [InlineData("{ \"testing\" false }", "no ':' before 'false' on line 1")]
    [InlineData("{ \"testing\": false, \"superGame\" \"x\" }", "no ':' before '\"' on line 1")]
    [InlineData("{ \"advertSlots\": { \"rewarded\": [\"a\", \"b\" \"c\"] } }", "no comma before '\"' on line 1")]
    [InlineData("{ \"testing\": flase }", "'flase' where a value should be on line 1")]
    [InlineData("{ \"testing\": }", "'}' where a value should be on line 1")]
    [InlineData("{ \"adverts\": { \"loadSeconds\": 01 } }", "'01' where a value should be on line 1")]
    [InlineData("{ \"testing\": “no” }", "'“' where a value should be on line 1")]
    [InlineData("{\n  \"adverts\": { \"reachable\": false }\n", "it ends too soon on line 3")]
    [InlineData("{ \"remoteValues\": { \"wp_trail\": \"yes }", "it ends too soon on line 1")]
    [InlineData("{ \"testing\": false } }", "'}' after the closing bracket on line 1")]
    [InlineData("testing = false", "'testing' where the opening '{' should be on line 1")]
    [InlineData("  \n", "there is nothing in it on line 2")]
    public void A_file_that_is_not_JSON_is_named_so_with_its_fault_and_line(string text, string fault)
    {
        // Spelled out in full because the File property hides the class of that name here.
        System.IO.File.WriteAllText(File, text);

        var error = Assert.Throws<InvalidDataException>(() => GameSettings.Read(File));

        Assert.Equal($"The settings file {File} is not valid JSON: {fault}.", error.Message);
    }

    [Fact]
    public void Well_formed_JSON_with_comments_is_read_and_a_wrong_setting_in_it_is_named_as_one()
    {
        System.IO.File.WriteAllText(File, "{\n  // no videos\n  \"testing\": true,\n  \"superGame\": \"yes\"\n}");
        var error = Assert.Throws<InvalidDataException>(() => GameSettings.Read(File));
        Assert.EndsWith("$.superGame on line 4 is not a valid setting.", error.Message);

        System.IO.File.WriteAllText(File, "{\n  // no videos\n  \"testing\": true /* for now */\n}");
        Assert.True(GameSettings.Read(File).Testing);
    }
}
