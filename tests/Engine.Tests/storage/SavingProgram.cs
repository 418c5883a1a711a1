namespace Redoubt.Tests;

/// <summary>
/// What this assembly does when it is run as a program: saves round after round until it is killed. Every value of a
/// round holds the round's number, so that a save made of two rounds shows.
/// </summary>
public static class SavingProgram
{
    public const string Command = "save-until-killed";
    public const string RoundKey = "round";
    public const int ValueCount = 40;

    public static string ValueKey(int index) => $"value {index}";

    public static int Main(string[] arguments)
    {
        if (arguments is not [Command, var folder])
            return 2;

        using var engine = new Runtime(new RuntimeOptions { DataFolder = folder });
        for (int round = Preferences.GetInt(RoundKey) + 1; ; round++)
        {
            for (int index = 0; index < ValueCount; index++)
                Preferences.SetString(ValueKey(index), $"{round} {new string('x', index)}");
            Preferences.SetInt(RoundKey, round);
            Preferences.Save();

            // Only a round that has been written whole is announced.
            Console.WriteLine(round);
        }
    }
}
