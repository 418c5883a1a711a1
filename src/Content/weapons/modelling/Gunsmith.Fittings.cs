namespace Redoubt.Content;

// The parts that most weapons share.
public sealed partial class Gunsmith
{
    public const float RailHeight = 8;
    public const float GripRake = 16;
    public const float GripBehindTrigger = 45;

    /// <summary>A toothed mounting rail that lies on a surface at height <paramref name="y"/>.</summary>
    public void Rail(float fromZ, float toZ, float y)
    {
        const float Pitch = 12;
        Steel.Between((-8, y - 1, fromZ), (8, y + 5, toZ), bevel: 0);
        Mesh.Row((int)((toZ - fromZ + 5) / Pitch), (0, 0, Pitch), () =>
            Steel.Taper((0, y + 3, fromZ + 3.5f), (22, 7), (0, y + RailHeight, fromZ + 3.5f), (17, 6), bevel: 0)
        );
    }

    /// <summary>A raked grip, a trigger and its guard under a receiver whose underside is at <paramref name="y"/>.</summary>
    public void PistolGrip(float y)
    {
        using (Mesh.At((0, y, -GripBehindTrigger), (GripRake, 0, 0)))
        {
            Furniture.Profile(
                30,
                [
                    (-36, 8),
                    (26, 14),
                    (20, -24, 6),
                    (24, -34, 6),
                    (21, -44, 6),
                    (24, -102, 5),
                    (-25, -106, 8),
                    (-26, -50, 30),
                    (-19, -16, 14),
                ],
                bevel: 6
            );
            In(finish.Furniture.Shaded(0.7f))
                .Profile(31.5f, Outline.Rectangle((-15, -94), (13, -34), radius: 6), bevel: 1);
            Mesh.Row(6, (0, -9, 0), () => Rubber.Box((0, -42, -1), (32, 2, 20), bevel: 0));
        }

        Trigger(y);
    }

    public void Trigger(float y)
    {
        Steel.Profile(13, Outline.Strip(4, (-30, y - 22), (-18, y - 33, 8), (36, y - 33, 12), (38, y + 2)), bevel: 1);
        Bright.Profile(6, Outline.Strip(5, (-3, y + 2), (-4, y - 15, 12), (6, y - 26)), bevel: 1);
    }

    /// <summary>Pin heads on both sides of a part of some width, at (forward, up) points.</summary>
    public void Pins(float width, params Vector2[] points)
    {
        foreach (var (z, y) in points)
            Bright.Cylinder((-width / 2 - 0.9f, y, z), (width / 2 + 0.9f, y, z), 2.8f, sides: 8, bevel: 0);
    }

    /// <summary>A row of dark slots through a part of some width; the first is centred on a (forward, up) point.</summary>
    public void Slots(float width, Vector2 first, Vector2 size, int count, float pitch, float slant = 0)
    {
        var (half, tip) = (size / 2, MathF.Min(size.X, size.Y) * 0.3f);
        Corner[] slot =
        [
            (-half.X + tip - slant, -half.Y),
            (half.X - tip - slant, -half.Y),
            (half.X, 0),
            (half.X - tip + slant, half.Y),
            (-half.X + tip + slant, half.Y),
            (-half.X, 0),
        ];
        using (Mesh.At((0, first.Y, first.X)))
            Mesh.Row(count, (0, 0, pitch), () => Recess.Profile(width + 0.5f, slot, bevel: 0));
    }

    /// <summary>The fire selector, with its marks.</summary>
    public void Selector(float width, Vector2 at)
    {
        using var place = Mesh.At((0, at.Y, at.X));
        Steel.Cylinder((-width / 2 - 2.5f, 0, 0), (width / 2 + 2.5f, 0, 0), 5.5f, sides: 10, bevel: 0.8f);
        Steel.Profile(width + 6, [(0, 3), (19, 1.5f), (19, -2.5f), (0, -3)], bevel: 0.8f);
        Accent.Box((0, 9, 5), (width + 0.5f, 2.5f, 5), bevel: 0);
    }

    /// <summary>A round barrel on the bore, with a dark mouth.</summary>
    public void Barrel(float fromZ, float toZ, float radius)
    {
        Steel.Cylinder((0, 0, fromZ), (0, 0, toZ), radius, bevel: 1);
        Mouth(toZ, radius * 0.6f);
    }

    public void Mouth(float z, float radius) => Recess.Cylinder((0, 0, z - 1), (0, 0, z + 0.3f), radius, bevel: 0);

    /// <summary>A slotted muzzle device that ends at <paramref name="z"/>.</summary>
    public void FlashHider(float z, float radius = 12)
    {
        Steel.Turned((0, 0, z - 48), Vector3.Forward, [(0, radius - 3), (6, radius), (48, radius)], bevel: 1);
        Mesh.Around(3, Vector3.Forward, () => Recess.Box((0, 0, z - 18), (radius * 1.96f, 3.5f, 24), bevel: 0));
        Mouth(z, radius * 0.6f);
    }

    /// <summary>A squared, ported muzzle brake that ends at <paramref name="z"/>.</summary>
    public void Brake(float z, float width)
    {
        Body.Box((0, 0, z - 32), (width, 25, 64), bevel: 5);
        Slots(width, (z - 49, 0), (10, 14), count: 3, pitch: 17);
        Mouth(z, 6);
    }

    /// <summary>A ribbed rubber pad on the end of a stock.</summary>
    public void ButtPad(float z, float top, float bottom) =>
        Rubber.Profile(
            38,
            [(z + 2, top), (z + 2, bottom), (z - 16, bottom, 8), (z - 12, (top + bottom) / 2), (z - 16, top, 8)],
            4
        );

    /// <summary>Two legs folded forward from a hinge under the barrel.</summary>
    public void Bipod(Vector3 hinge, float length)
    {
        using var place = Mesh.At(hinge);
        Steel.Box((0, 2, 0), (42, 20, 24), bevel: 3);
        BothSides(() =>
        {
            Steel.Cylinder((17, -3, 0), (19, -5, length * 0.6f), 6.5f, sides: 8, bevel: 0);
            Bright.Cylinder((19, -5, length * 0.6f), (20, -6, length), 4, sides: 8, bevel: 0);
            Rubber.Cylinder((20, -6, length - 12), (20, -6, length + 6), 7, sides: 8, bevel: 0);
        });
    }

    /// <summary>An upright grip for the left hand, hanging from a point.</summary>
    public void Foregrip(Vector3 top)
    {
        Steel.Box(top, (26, 12, 44));
        Rubber.Turned(top, Vector3.Down, [(0, 17), (16, 14), (50, 17), (86, 15), (92, 18), (98, 17)]);
    }

    /// <summary>A bottle-necked cartridge from its base.</summary>
    public void Cartridge(Vector3 at, float length = 56)
    {
        using var place = Mesh.At(at, scale: length / 56);
        In(Finishes.Brass).Turned(Vector3.Zero, Vector3.Forward, [(0, 5), (34, 4.7f), (39, 3.2f)], 8, bevel: 0);
        In(Finishes.Copper).Turned(Vector3.Zero, Vector3.Forward, [(39, 3.1f), (48, 2.6f), (56, 0)], 8, bevel: 0);
    }

    public void ShotShell(Vector3 at, Vector3 direction)
    {
        In(Finishes.Brass).Turned(at, direction, [(0, 10.8f), (1.6f, 10.8f), (1.6f, 9.8f), (13, 9.8f)], bevel: 0);
        In(Finishes.Copper).Cylinder(at - direction * 0.4f, at, 3.2f, sides: 8, bevel: 0);
        In(Finishes.ShellRed).Cylinder(at + direction * 13, at + direction * 60, 9.4f, bevel: 0);
    }

    /// <summary>
    /// A box magazine that hangs from the middle of its lips and curves forward by <paramref name="sweep"/>. The
    /// five-star one is longer and carries glowing stripes.
    /// </summary>
    public void BoxMagazine(Vector3 lips, Vector3 size, float sweep, bool extended)
    {
        const int Steps = 4;
        var (width, length, half) = (size.X, size.Y * (extended ? 1.25f : 1), size.Z / 2);
        Vector2 Spine(float share, float side) =>
            new(sweep * share * share + side, -length * share + side * 2 * sweep * share / length);
        Corner[] Band(float from, float to, float back, float front)
        {
            var shares = Enumerable.Range(0, Steps + 1).Select(step => float.Lerp(from, to, (float)step / Steps));
            return
            [
                .. shares.Select(share => new Corner(Spine(share, back))),
                .. shares.Reverse().Select(share => new Corner(Spine(share, front))),
            ];
        }

        using var place = Mesh.At(lips);
        (extended ? Body : In(Finishes.Metal(0x4C5058))).Profile(width, Band(0, 1, -half, half), bevel: 2);
        Rubber.Profile(
            width + 4,
            [Spine(0.93f, -half - 2), Spine(1.02f, -half - 2), Spine(1.02f, half + 3), Spine(0.93f, half + 3)]
        );
        foreach (var side in (float[])[-half * 0.45f, half * 0.45f])
            (extended ? Accent : Rubber).Profile(
                width + 2,
                Band(0.3f, 0.88f, side - half * 0.16f, side + half * 0.16f),
                bevel: 0
            );
        Cartridge((0, 2, -half + 3), size.Z - 6);
    }
}
