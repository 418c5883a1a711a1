namespace Redoubt.Tests;

/// <summary>A fresh game for one test, which fails if the engine logged an exception.</summary>
public partial class TestGame(GameSetup? setup = null) : HeadlessGame(setup)
{
    public override void Dispose()
    {
        base.Dispose();
        Assert.True(Exceptions.Count == 0, string.Join("\n\n", Exceptions.Distinct()));
    }
}
