/*
 * Checks the models shown in menus: inert hero copies, monster previews made on demand, and the
 * placing of owned heroes at menu spots. ModelHost wires Pools and ModelsManager together on one
 * object with the game's own templates, then runs three frames so that the hero models exist
 * before a test looks at them. The last test adds a menu manager that lays out heroes from a
 * supplied owned list.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Framework;
using Vintrel.Game.Tests.Framework;

namespace Vintrel.Game.Tests.Assets;

public class PreviewModelTests
{
    private sealed class ModelHost : IDisposable
    {
        public ModelHost()
        {
            Framework = new FrameworkHost();
            var templates = Framework.Host.Engine.Templates;
            AssetTemplates.Register(templates);
            var holder = new SceneObject("Managers");
            Pools = holder.AddComponent<Pools>();
            // The groups are made from the template store, so the templates must be registered
            // before this.
            Pools.lstTypeOfPool = AssetTemplates.Groups(templates, monsters: 20);
            Models = holder.AddComponent<ModelsManager>();
            // The order matters: monsters go under the first container and heroes under the
            // second.
            Models.lstModelContainers = [new SceneObject("Monsters").Transform, new SceneObject("Heroes").Transform];
            Framework.Host.StepFrames(3);
        }

        public FrameworkHost Framework { get; }
        public Pools Pools { get; }
        public ModelsManager Models { get; }

        public void Dispose() => Framework.Dispose();
    }

    /// <summary>
    /// ObjectPool must be gone, since a model still carrying it would count as a pooled copy. The
    /// name order at the end is the hero order that indices into lstHeroes depend on.
    /// </summary>
    [Fact]
    public void The_five_hero_models_are_inert_hidden_copies_under_the_hero_container()
    {
        using var host = new ModelHost();

        Assert.All(host.Models.lstHeroes, hero =>
        {
            Assert.NotNull(hero);
            Assert.False(hero!.ActiveSelf);
            Assert.Equal("Heroes", hero.Transform.Parent!.SceneObject.Name);
            Assert.Equal(new Vector3(1.4f), hero.Transform.LocalScale);
            Assert.Null(hero.GetComponent<ObjectPool>());
            Assert.NotNull(hero.GetComponent<ScriptModelMonsterLibrary>());
            Assert.NotEmpty(hero.GetComponent<Vintrel.Engine.Drawing.ShapeModel>()!.Parts);
        });
        Assert.Equal(new[] { "Knight", "Cleric", "Archer", "Assassin", "Mage" }, host.Models.lstHeroes.Select(h => h!.Name));
    }

    [Fact]
    public void A_monster_model_is_built_once_and_scaled_only_when_listed()
    {
        using var host = new ModelHost();

        var first = host.Models.GetMonsterModel(0)!;
        // A second request returns the cached object and adds nothing to the list.
        Assert.Same(first, host.Models.GetMonsterModel(0));
        Assert.Single(host.Models.lstMonsters);
        Assert.Equal(new Vector3(1.5f), first.Transform.LocalScale);

        var nineteen = host.Models.GetMonsterModel(19)!;
        // Monster 0 has a listed scale of 1.5; monster 19 has none and keeps 1.
        Assert.Equal(Vector3.One, nineteen.Transform.LocalScale);
        // Asking for another monster hides the one shown before, so one preview is visible at a
        // time.
        Assert.False(first.ActiveSelf);
        Assert.True(nineteen.ActiveSelf && host.Models.CheckMonsterExist("Monster_19"));
    }

    private static PositionModel Spot(int i)
    {
        var spot = new SceneObject(FormattableString.Invariant($"Spot {i}")).AddComponent<PositionModel>();
        // Spots lie 2 units apart on X, so two heroes at one spot would show up as a repeated
        // position.
        spot.Transform.Position = new Vector3(i * 2, 0, 0);
        return spot;
    }

    [Fact]
    public void Five_heroes_and_four_spots_put_four_at_distinct_spots_and_hide_the_fifth()
    {
        using var host = new ModelHost();
        var menu = new SceneObject("Menu").AddComponent<ManagePositionModelInUI>();
        menu.listPosition = Enumerable.Range(0, 4).Select(Spot).ToArray();
        // The second value is the weapon: the knight holds number 3, and -1 means no weapon, which
        // leaves currentWeapon empty.
        menu.ownedHeroes = () => new[]
        {
            new ManagePositionModelInUI.OwnedHero(ClassType.Knight, 3), new(ClassType.Cleric, -1), new(ClassType.Archer, -1),
            new(ClassType.Assassin, -1), new(ClassType.Mage, -1),
        };

        menu.InitModel();

        Assert.Equal(5, menu.listHero.Count);
        var shown = menu.listHero.Where(h => h.SceneObject.ActiveSelf).ToList();
        Assert.Equal(4, shown.Count);
        Assert.Equal(4, shown.Select(h => h.Transform.Position).Distinct().Count());
        // With spots 0 to 3 taken, the hero last in the list is the one left out. It is still
        // created, only inactive.
        Assert.False(menu.listHero[4].SceneObject.ActiveSelf);
        SceneObject held = Assert.Single(menu.listHero[0].currentWeapon)!;
        Assert.Contains(held.GetComponent<Vintrel.Engine.Drawing.ShapeModel>()!.Parts, p => p.Role == Vintrel.Engine.Drawing.PartRole.Weapon);
        Assert.Same(menu.listHero[0].listWeaponPos[0], held.Transform.Parent);
        Assert.True(host.Models.GetInstanceModelWeapons(ClassType.Knight, 3)!.Transform.Parent != held.Transform.Parent); // a copy: the shared weapon model stays
        Assert.Empty(menu.listHero[1].currentWeapon);
    }
}
