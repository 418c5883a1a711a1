namespace Redoubt.Content;

/// <summary>One of the player's arms on one weapon. <paramref name="Side"/> is 1 for the right and -1 for the left.</summary>
internal sealed record Arm(float Side, Hold Rest, HandShape Shape, Vector3 Elbow)
{
    public WeaponBone Hand => Side > 0 ? WeaponBone.RightHand : WeaponBone.LeftHand;
    public WeaponBone Fingers => Side > 0 ? WeaponBone.RightFingers : WeaponBone.LeftFingers;
    public WeaponBone Forearm => Side > 0 ? WeaponBone.RightForearm : WeaponBone.LeftForearm;
    public Vector3 Knuckles => Shape.Knuckles.WithX(Shape.Knuckles.X * Side);
    public Vector3 Wrist => Shape.Wrist.WithX(Shape.Wrist.X * Side);

    public static Arm Right(WeaponLayout layout) => new(1, layout.RightHand, HandShape.Firing, layout.RightElbow);

    public static Arm Left(WeaponLayout layout) => new(-1, layout.LeftHand, layout.LeftShape, layout.LeftElbow);

    public static Arm[] Both(WeaponLayout layout) => [Right(layout), Left(layout)];
}
