/*
 * Drives an FPInventory by key taps, wheel events and direct calls, and judges it mainly by which
 * weapon child of the player is active. The constructor builds four inactive weapons, puts three
 * of them into two slot groups, steps the stage once and takes out a. Each test starts from that
 * state, because xUnit builds a new instance for each case and disposes of it afterwards.
 */
namespace Redoubt.Tests;

public sealed class InventoryTests : IDisposable
{
    private readonly EmptyStage game = new();
    private readonly Dictionary<char, WeaponItem> items = [];
    private readonly FPInventory inventory;

    /// <summary>Group A has the slots a, empty and b; group B holds c; d, also of group A, is not carried.</summary>
    public InventoryTests()
    {
        var player = new SceneObject("Player");
        foreach (var name in "abcd")
        {
            items[name] = new WeaponItem { group = name == 'c' ? "B" : "A", displayName = $"{name}" };
            var weapon = player.AddChild($"{name}");
            // Identifier and slot refer to the same item object, so a weapon child and the slot
            // that holds it can be matched by reference.
            weapon.Add<WeaponIdentifier>(identifier => identifier.item = items[name]);
            weapon.SetActive(false);
        }
        player.Add<DefaultInputController>(input => input.inputMapping = new DefaultInputMapping());
        inventory = player.Add<FPInventory>(added =>
        {
            added.weaponsContainer = player.Transform;
            added.groups =
            [
                new("A", [new(Key.Digit1, items['a']), new(Key.Digit2, null), new(Key.Digit3, items['b'])]),
                new("B", [new(Key.Digit4, items['c'])]),
            ];
        });
        game.Step();
        inventory.ActivateWeapon(Key.Digit1);
    }

    /// <summary>
    /// Joins the names of all active children, so two weapons shown at once give two letters and
    /// fail the comparison, and an empty hand gives "".
    /// </summary>
    private string Shown =>
        string.Concat(
            inventory.Transform.Children.Where(child => child.SceneObject.IsActive).Select(child => child.Name)
        );

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Forward from a gives b, c, then wraps to a and b; Digit2 is empty and adds no letter.
    /// Backward from a wraps straight to c.
    /// </summary>
    [Theory]
    [InlineData(true, "bcab")]
    [InlineData(false, "cbac")]
    public void The_next_weapon_skips_empty_slots_and_wraps_round(bool forward, string order) =>
        Assert.Equal(order, Visit(4, () => inventory.SelectWeaponByNext(forward)));

    /// <summary>
    /// Scrolling up from a, the first of its group, enters group B at c. From there it enters group
    /// A at a, not at b, which gives "caca".
    /// </summary>
    [Theory]
    [InlineData(-1f, "bcab")]
    [InlineData(1f, "caca")]
    public void The_wheel_walks_a_group_and_enters_the_next_at_its_first_weapon(float notches, string order) =>
        Assert.Equal(order, Visit(4, () => Input.Post(DeviceEvent.Wheel(notches))));

    [Fact]
    public void Keys_select_filled_slots_and_bring_a_hidden_weapon_back()
    {
        game.Tap(Key.Digit3);
        game.Tap(Key.Digit2);
        Assert.Equal("b", Shown);

        inventory.HideWeapon();
        Assert.Equal("", Shown);
        game.Tap(Key.Digit3);
        Assert.Equal("b", Shown);
    }

    [Fact]
    public void A_full_group_trades_the_weapon_in_hand_even_when_weapons_have_no_animations()
    {
        Assert.False(inventory.Add(items['a']));
        // Without its empty slot group A holds just a and b, so d can come in only by replacing a,
        // the weapon in hand.
        Assert.True(inventory.RemoveSlotFromGroup("A", Key.Digit2));
        Assert.True(inventory.IsFull("A"));

        Assert.True(inventory.Add(items['d']));

        Assert.Equal(
            ("d", items['d'], Key.Digit1),
            (Shown, inventory.GetActiveWeaponItem(), inventory.GetActiveWeaponKey())
        );
        Assert.Equal((false, 3), (inventory.ContainsWeapon(items['a']), inventory.WeaponCount()));
    }

    [Fact]
    public void Removing_the_group_of_the_weapon_in_hand_empties_the_hand_and_frees_its_keys()
    {
        // Digit1 still belongs to group A, so the new group is refused; the same call succeeds
        // once A is removed.
        Assert.False(inventory.AddGroup("C", new InventorySlot(Key.Digit1, null)));

        inventory.RemoveGroup("A");

        Assert.Equal(("", false), (Shown, inventory.HasActiveWeapon()));
        Assert.True(inventory.AddGroup("C", new InventorySlot(Key.Digit1, null)));
    }

    private string Visit(int times, Action select)
    {
        var seen = "";
        for (var i = 0; i < times; i++)
        {
            select();
            // A posted wheel event has no effect until frames run, so Shown is read after
            // stepping.
            game.Step(2);
            seen += Shown;
        }
        return seen;
    }
}
