namespace Redoubt.Tests;

/// <summary>The game's content with an empty scene, for parts that need neither menu nor battle.</summary>
public sealed class EmptyStage()
    : TestGame(new GameSetup { Scene = Name, BeforeStart = () => Scenes.Register(Name, () => { }) })
{
    private const string Name = "Empty";
}
