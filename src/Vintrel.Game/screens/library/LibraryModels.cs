using System.Globalization;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Bosses;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Screens.Hero;

namespace Vintrel.Game.Screens.Library;

/// <summary>
/// The library's preview models in the menu's scenery: the preview-model manager with its weapon and
/// fighter containers, the monster templates of the battle it copies from (a monster without a look of its
/// own is its plain shape) and the drag that turns the shown model.
/// </summary>
internal static class LibraryModels
{
    public const string GROUP = "LibraryMonster";
    public const string TEMPLATE_PREFIX = "Library";
    public const float WEAPON_SCALE = 2.6f;

    public static readonly Vector3 ModelTurn = new(0f, -55f, 0f);

    public static ModelsManager Build()
    {
        var root = new SceneObject("LibraryModels");
        var weapons = new SceneObject("WeaponContainer", root.Transform).Transform;
        var fighters = new SceneObject("FighterContainer", root.Transform).Transform;
        var models = root.AddComponent<ModelsManager>();
        models.lstModelContainers = [weapons, fighters];
        models.monsterModelParent = fighters;
        models.monsterGroup = GROUP;
        models.rotationHero = ModelTurn;
        models.rotationMonster = ModelTurn;
        models.lstConfigGen = Enumerable.Range(0, (int)ClassType.Limit).Select(c => new ConfigGenWeaponByClass
        {
            classType = (ClassType)c,
            transParent = weapons,
            posChildCenter = new Vector3(0f, 1.4f, 0f),
            rotateWeapon = new Vector3(0f, 0f, 45f),
            scaleWeapon = new Vector3(WEAPON_SCALE),
        }).ToArray();
        root.AddComponent<DragModel>().lstAnims = [CharacterAnimType.Attack, CharacterAnimType.Idle];
        return models;
    }

    /// <summary>The pool group of the monster templates, made at the first opening of the book in a run (the templates stay with the engine).</summary>
    public static void AddMonsterGroup(int monsterCount)
    {
        if (Pools.s_Instance is not { } pools || pools.lstTypeOfPool.Exists(g => g.keyName == GROUP)) return;
        var templates = GameEngine.Current.Templates;
        var group = new TypePool { keyName = GROUP };
        for (var id = 0; id < monsterCount; id++)
        {
            var type = (MonsterType)id;
            string name = string.Format(CultureInfo.InvariantCulture, GameConfig.TEXT_POOL_MONSTER, id);
            var build = RegularMonsterTemplates.BuilderOf(type) ?? MiniBossTemplates.BuilderOf(type) ?? BigBossTemplates.BuilderOf(type)
                ?? (MonsterLooks.Of(type).Kind == MonsterBodyKind.Round ? null : RegularMonsterTemplates.PlainBuilderOf(type));
            SceneObject? template = build == null ? (templates.IsRegistered(name) ? templates.Get(name) : null) : Registered(templates, name, build);
            if (template != null) group.lstPrefab.Add(new StructPrefab { prefab = template, total = 0 });
        }
        pools.lstTypeOfPool.Add(group);
    }

    private static SceneObject Registered(TemplateStore templates, string name, Action<SceneObject> build)
    {
        string key = TEMPLATE_PREFIX + name;
        if (!templates.IsRegistered(key))
            templates.Register(key, root =>
            {
                build(root);
                root.Name = name;
            });
        return templates.Get(key);
    }
}
