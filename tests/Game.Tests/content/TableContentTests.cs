/*
 * Starts the game at its main menu, walks the weapon, character and map tables and looks up what
 * each row refers to. Gaps are gathered in one list and asserted on at the end, so a single
 * failing run reports them together.
 */
namespace Redoubt.Tests;

public sealed class TableContentTests
{
    [Fact]
    public void Every_table_row_has_its_template_icon_and_level_list()
    {
        using var game = TestGame.AtMainMenu();
        List<string> lacking = [];
        void Need(bool present, string what)
        {
            if (!present)
                lacking.Add(what);
        }

        foreach (var weapon in GameDataManager.WeaponInfoDic.Values)
        {
            Need(Resources.Load<SceneObject>(Texts.WeaponPath + weapon.PrefabName) is not null, $"weapon {weapon.ID}");
            Need(Resources.Load<Sprite>(Texts.WeaponIconDirPath + weapon.ID) is not null, $"icon of {weapon.ID}");
            // The pattern asks for at least one element. A weapon without an entry gives null,
            // which fails it just as an empty list does.
            Need(GameDataManager.WeaponLevelInfos.GetValueOrDefault(weapon.ID) is [_, ..], $"levels of {weapon.ID}");
        }
        foreach (var (id, actor) in GameDataManager.ActorInfos)
        {
            Need(Resources.Load<Actor>(Texts.AvatarPath + actor.Prefab) is not null, $"character {id}");
            // A weapon id of 0 is accepted without a lookup; any other has to be a key of the
            // weapon table.
            Need(actor.WeaponId == 0 || GameDataManager.WeaponInfoDic.ContainsKey(actor.WeaponId), $"gun of {id}");
        }
        foreach (var map in GameDataManager.BigMapInfos)
        {
            Need(Scenes.IsRegistered(map.SceneName), $"scene of map {map.Id}");
            Need(Resources.Load<Sprite>(map.MapIconPath) is not null, $"card of map {map.Id}");
            Need(Resources.Load<SceneObject>(map.SceneAnchorPath) is not null, $"anchor of map {map.Id}");
            Need(map.WaveCount > 0, $"levels of map {map.Id}");
        }

        Assert.Empty(lacking);
    }
}
