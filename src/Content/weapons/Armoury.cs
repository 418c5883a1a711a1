/*
 * Maps weapon and skin ids to their models, for lookups such as those of WeaponProps. The
 * dictionary is built on the first read of Weapons and shared afterwards. OverdriveId has no entry
 * of its own, so a caller must turn it into a stocked id before indexing.
 */
namespace Redoubt.Content;

/// <summary>Every weapon and skin, by its id in the weapon table.</summary>
public static class Armoury
{
    /// <summary>The overdriven machine gun is only a row of numbers: it looks like the ordinary one.</summary>
    public const int OverdriveId = 1053;
    public const int RifleId = 1001;
    public const int MachineGunId = 1201;

    /// <summary>
    /// Lazy runs Build once even if several threads ask together, and would keep and rethrow an
    /// exception from it.
    /// </summary>
    private static readonly Lazy<Dictionary<int, WeaponModels>> Stock = new(Build);

    public static IReadOnlyDictionary<int, WeaponModels> Weapons => Stock.Value;

    private static Dictionary<int, WeaponModels> Build()
    {
        Dictionary<int, WeaponModels> stock = [];
        // The skins share the design instance and differ only in finish: 1001, 10011 and 10012
        // hold one AssaultRifle. A repeated id would silently replace the earlier entry.
        void Add(int id, WeaponDesign design, params (int Id, Finish Finish)[] skins)
        {
            stock[id] = new WeaponModels(design, design.FactoryFinish);
            foreach (var skin in skins)
                stock[skin.Id] = new WeaponModels(design, skin.Finish);
        }

        Add(RifleId, new AssaultRifle(), (10011, Finishes.Woodland), (10012, Finishes.Inferno));
        Add(1005, new SubmachineGun(), (10051, Finishes.Neon));
        Add(1011, new Pistol(), (10111, Finishes.Gilded));
        Add(1012, new PumpShotgun(), (10121, Finishes.Sandstorm), (10123, Finishes.Magma));
        Add(1031, new MarksmanRifle(), (10310, Finishes.Tiger), (10319, Finishes.Arctic), (10312, Finishes.Circuit));
        Add(1104, new BoltActionRifle(), (11041, Finishes.Nightfall), (11043, Finishes.Jade));
        Add(MachineGunId, new MachineGun(), (12019, Finishes.Golden));
        Add(1051, new GrenadeLauncher());
        Add(1071, new RocketLauncher());
        return stock;
    }
}
