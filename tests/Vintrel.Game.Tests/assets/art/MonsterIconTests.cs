/*
 * Builds the battle body of each monster type and holds it against the icon drawn for that type.
 * The shipped tables say which types appear in waves, and a headless scene hosts the bodies. One
 * loop checks colours and pictures and gathers the shape of each body; later steps compare those
 * shapes by family, check some known monsters and the Queen Bee, and make sure that the families
 * can be told apart.
 */
using Vintrel.Engine;
using Vintrel.Engine.Art;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Resources;
using Vintrel.Game.Assets;
using Vintrel.Game.Assets.Art;
using Vintrel.Game.Battle.Bosses;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Tests.Data;

namespace Vintrel.Game.Tests.Assets.Art;

/// <summary>The monster icons (item_monster_N) against the battle bodies they stand for.</summary>
public class MonsterIconTests
{
    /// <summary>
    /// Asks the regular, mini boss and big boss templates in turn; null means that the type has no
    /// class of its own, and the caller then takes the plain builder.
    /// </summary>
    private static Action<SceneObject>? ClassTemplate(MonsterType type) =>
        RegularMonsterTemplates.BuilderOf(type) ?? MiniBossTemplates.BuilderOf(type) ?? BigBossTemplates.BuilderOf(type);

    /// <summary>
    /// Paints a look straight onto a fresh image, bypassing the sprite library. The size must match
    /// the library's icons, because the results are compared byte for byte.
    /// </summary>
    private static byte[] Painted(MonsterLook look)
    {
        var image = new PixelImage(64, 64);
        MonsterIcons.Paint(image, look);
        return image.Bytes.ToArray();
    }

    [Fact]
    public void Every_monster_icon_paints_its_battle_body_family_in_the_body_colours_and_no_two_families_look_alike()
    {
        var builtIn = new BuiltInResources();
        builtIn.Register(typeof(CSVLoad).Assembly);
        var loader = new DataFixture(source: new TableTextSource(builtIn, null, () => false), sprites: new ContainerItemSprites(ShippedSprites.Make())).Loader;
        loader.Init();
        using var host = new HeadlessHost(0.05f, throwHookErrors: true);
        host.RegisterScene(0, "Icons", _ => { });
        host.LoadScene(0);
        var library = GameArt.NewSpriteLibrary();
        // A set, since a type may appear in many waves; it decides below which types may not fall
        // back to the plain round look.
        var inWaves = loader.waveData!.lstWaveMonsters.SelectMany(wave => wave.monsterAppears).Select(appear => appear.monsterInfo.type).ToHashSet();
        var bodies = new Dictionary<MonsterType, SceneObject>();
        var classShapes = new List<(MonsterBodyKind Family, HashSet<PartRole> Roles, bool ArmsInSecond)>();
        var plainShapes = new List<(MonsterType Type, MonsterBodyKind Family, HashSet<PartRole> Roles, bool ArmsInSecond)>();
        for (var id = 0; id < (int)MonsterType.Limit; id++)
        {
            var type = (MonsterType)id;
            var root = new SceneObject(type.ToString());
            (ClassTemplate(type) ?? RegularMonsterTemplates.PlainBuilderOf(type))(root);
            ShapeModel body = root.GetComponent<ShapeModel>()!;
            bodies[type] = root;
            MonsterLook look = MonsterLooks.Of(type);
            // One body part in the look's main colour is enough; other body parts may differ.
            Assert.True(body.Parts.Any(p => p.Role == PartRole.Body && p.Color == look.Main), $"{type}: its body is not in its icon's colour");
            Assert.False(inWaves.Contains(type) && look.Kind == MonsterBodyKind.Round, $"{type} comes in a wave as the plain round creature");
            // Kept as a set, so two bodies match by the kinds of parts they have and not by how
            // many: one with four legs equals one with two.
            var roles = body.Parts.Select(p => p.Role).ToHashSet();
            // Only the left arm is examined, which stands for the pair when plain and class bodies
            // are compared.
            bool armsInSecond = body.Parts.Any(p => p.Role == PartRole.LeftArm && p.Color == look.Second);
            if (ClassTemplate(type) is null) plainShapes.Add((type, look.Kind, roles, armsInSecond));
            else classShapes.Add((look.Kind, roles, armsInSecond));
            var icon = library.Get($"item_monster_{id}");
            Assert.False(icon.IsPlaceholder);
            Assert.True(icon.Image.Bytes.SequenceEqual(Painted(look)), $"{type}: its icon is not its family's picture");
        }
        // A monster without a class of its own is built like one of its family that has one: the same kinds of parts, which its
        // clips move, and arms (wings, shards) in the same colour.
        Assert.NotEmpty(plainShapes);
        // The match needs one single class body that agrees in family, roles and arm colour
        // together; three bodies agreeing in one point each do not count.
        foreach (var (type, family, roles, armsInSecond) in plainShapes)
        {
            Assert.True(classShapes.Any(c => c.Family == family && c.Roles.SetEquals(roles) && c.ArmsInSecond == armsInSecond), $"{type}: its body is not shaped like its family ({family})");
        }

        (MonsterType Type, Type Class, MonsterBodyKind Family)[] known =
        [
            (MonsterType.Monster_6, typeof(ForestTriBee), MonsterBodyKind.Bee),
            (MonsterType.Monster_24, typeof(BaseBigSlimb), MonsterBodyKind.Slime),
            (MonsterType.Monster_51, typeof(BaseGolem), MonsterBodyKind.Golem),
            (MonsterType.Monster_45, typeof(SkyKingdomMysticKnight), MonsterBodyKind.Warrior),
            (MonsterType.Monster_49, typeof(BossGriffin), MonsterBodyKind.WingedBeast),
        ];
        foreach (var (type, kind, family) in known)
        {
            // Derived classes pass here, so a base class such as BaseGolem can be named. The Queen
            // Bee check below asks for the exact class.
            Assert.True(kind.IsInstanceOfType(bodies[type].GetComponent<BaseMonster>()), $"{type} is no {kind.Name}");
            Assert.Equal(family, MonsterLooks.Of(type).Kind);
        }

        // Single throws when no row or more than one carries that name, so a duplicate in the
        // table fails here too. The portrait must equal the icon picture of the type the row
        // points to.
        BossConfig queen = loader.GetListBossConfig(TypeBoss.ClanBoss).Single(row => BossArt.Name(row) == "Queen Bee");
        Assert.IsType<ForestQueenBee>(bodies[queen.monsterTypeResource].GetComponent<BaseMonster>());
        Assert.Equal(MonsterBodyKind.Bee, MonsterLooks.Of(queen.monsterTypeResource).Kind);
        Assert.True(library.Get(BossArt.Portrait(queen, loader.Sprites)).Image.Bytes.SequenceEqual(Painted(MonsterLooks.Of(queen.monsterTypeResource))));

        // The same two colours serve each family, so pictures that differ do so by shape alone.
        // Base64 text lets Distinct compare whole images by value.
        var grey = new MonsterLook(MonsterBodyKind.Round, Color.FromHex("#808890"), Color.FromHex("#d0c070"));
        var pictures = Enum.GetValues<MonsterBodyKind>().Select(k => Convert.ToBase64String(Painted(grey with { Kind = k }))).ToList();
        Assert.Equal(pictures.Count, pictures.Distinct().Count());
    }
}
