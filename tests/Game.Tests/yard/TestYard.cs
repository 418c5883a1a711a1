namespace Redoubt.Tests;

/// <summary>A fresh game whose player stands in the yard with a weapon in hand.</summary>
public class TestYard : TestGame
{
    private const float DegreesPerCount = 0.05f;

    protected TestYard(Plot plot, GameSetup? setup)
        : base(setup)
    {
        Yard = Yard.Enter(plot);
        WaitForWeapon();
    }

    public Yard Yard { get; }
    public Actor Player => Yard.Player;
    public FPCController Controller => (FPCController)Player.Controller;
    public Transform Eyes => Controller.cameraControl.instanceTransform;
    public WeaponSlot Weapon => Player.GetActiveWeaponSlot()!;

    /// <summary>The player's feet, in the plot's own coordinates. Writing it is a teleport.</summary>
    public Vector3 Place
    {
        get => Player.Transform.Position - Yard.Plot.Entrance;
        set => Player.Transform.Position = InWorld(value);
    }

    /// <summary>Yaw and pitch in degrees; right and up are positive.</summary>
    public Vector2 View => AnglesOf(Eyes.Forward);

    public static TestYard<TStation> At<TStation>(GameSetup? setup = null)
        where TStation : Station => new(setup);

    public Vector3 InWorld(Vector3 onPlot) => Yard.Plot.Entrance + onPlot;

    public void Arm(int weaponId)
    {
        Yard.Arm(weaponId);
        WaitForWeapon();
    }

    /// <summary>Turns to a point of the world with the mouse, at the sensitivity of the unzoomed view.</summary>
    public void AimAt(Vector3 point)
    {
        var turn = AnglesOf(point - Eyes.Position) - View;
        MoveMouse(turn.WithX(Maths.DeltaAngle(0, turn.X)) / DegreesPerCount);
        Step(3);
    }

    public void HoldFor(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, Hold);
        Run(seconds);
        Array.ForEach(keys, Release);
        Step();
    }

    private static Vector2 AnglesOf(Vector3 direction) =>
        new Vector2(Maths.Atan2(direction.X, direction.Z), Maths.Asin(direction.Normalized.Y)) * Maths.RadToDeg;

    private void WaitForWeapon()
    {
        RunUntil(() => !Player.IsChangingWeapon);
        Run(0.5f);
    }
}

/// <inheritdoc/>
public sealed class TestYard<TStation>(GameSetup? setup) : TestYard(Plot.Of<TStation>(), setup)
    where TStation : Station
{
    public TStation Station => (TStation)Yard.Station;
}
