/*
 * Supplies inert display models of heroes, monsters and weapons, and keeps each one for reuse. The
 * five heroes are built up front, one frame after the first frame; monsters and weapons are built
 * when first asked for and then found by index or by class and id. Hero and monster copies are
 * taken from the pool groups without being pooled, and Strip removes their game behaviour before
 * they are shown. GetMonsterModel hides all monsters before it shows one, so at most one built
 * monster is visible after it returns.
 */
using System.Collections;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Assets;

/// <summary>Weapon placement of one class in the library (scene data).</summary>
public sealed class ConfigGenWeaponByClass
{
    public ClassType classType;
    public Transform? transParent;
    public Vector3 posRootWeapon;
    public Vector3 rotateWeapon;
    /// <summary>
    /// Starts at one because a zero vector would shrink the weapon to nothing.
    /// </summary>
    public Vector3 scaleWeapon = Vector3.One;
    public Vector3 posChildCenter;
}

/// <summary>
/// Builds and keeps the library's display models: inert copies of the pools' hero and monster
/// templates, and weapon models, each built once.
/// </summary>
public sealed class ModelsManager : Singleton<ModelsManager>
{
    public const float HERO_SCALE = 1.4f;
    public const string GROUP_HEROES = "Heroes";
    public const string GROUP_MONSTER = "Monster";

    /// <summary>
    /// The entry at index 1 becomes the parent of the hero models; entries may be null and are then
    /// skipped.
    /// </summary>
    public Transform?[] lstModelContainers = [];
    /// <summary>
    /// Indexed by class number; an entry is null until BuildHeroes reaches it, and stays null if
    /// the pool gives no copy.
    /// </summary>
    public SceneObject?[] lstHeroes = new SceneObject?[5];
    public List<SceneObject> lstMonsters = new();
    public Transform? monsterModelParent;
    public Vector3 posHero;
    public Vector3 rotationHero;
    public Vector3 rotationMonster;
    public float m_ValueScale = 1.5f;
    public ConfigGenWeaponByClass?[] lstConfigGen = [];
    /// <summary>
    /// The key joins class and id, so the same id under two classes gives two separate models.
    /// </summary>
    public Dictionary<(ClassType Class, int Id), SceneObject> dicModelWeapons = new();

    /// <summary>
    /// Name of the monster last requested, set even when its build fails. BuildMonster parses it,
    /// so it must be written before that call.
    /// </summary>
    public string m_NameMonster = "";

    /// <summary>
    /// Finds a monster in lstMonsters by its index. Failed builds are not entered, so a later
    /// request for that index tries again.
    /// </summary>
    private readonly Dictionary<int, SceneObject> monstersByIndex = new();

    /// <summary>The pool group the monster models are copied from.</summary>
    public string monsterGroup = GROUP_MONSTER;

    protected override void OnFirstFrame() => StartRoutine(BuildHeroes());

    private IEnumerator BuildHeroes()
    {
        yield return null;
        for (var i = 0; i < 5; i++) lstHeroes[i] = BuildHero((ClassType)i);
    }

    private SceneObject? BuildHero(ClassType classType)
    {
        // The pool type is found by the class's own name; Enum.Parse throws if PoolObjectType has
        // no member spelled the same.
        var copy = Pools.s_Instance?.GetInstantiateObjectNotPool(GROUP_HEROES, Enum.Parse<PoolObjectType>(classType.ToString()));
        if (copy == null) return null;
        var container = lstModelContainers.Length > 1 ? lstModelContainers[1] : null;
        if (container != null) copy.Transform.SetParent(container, keepWorld: false);
        copy.Transform.LocalPosition = posHero;
        copy.Transform.LocalEulerAngles = rotationHero;
        copy.Transform.LocalScale = new Vector3(HERO_SCALE);
        var weapon = GameData.s_Instance?.GetDataWeapon(classType, GameConfig.INDEX_DEFAULT_WEAPON[(int)classType] + 18)?.weapon;
        // The weapon is attached before Strip runs, so the copies at the anchors are searched for
        // game behaviour too.
        if (weapon != null) copy.GetComponent<HeroInUI>()?.SetWeapon(Cloner.Clone(weapon));
        Strip(copy);
        copy.SetActive(false);
        return copy;
    }

    /// <summary>The monster model of an index, built on first request; every other monster model is hidden.</summary>
    public SceneObject? GetMonsterModel(int index)
    {
        HideMonsters();
        if (monstersByIndex.TryGetValue(index, out var model)) m_NameMonster = model.Name;
        else
        {
            m_NameMonster = string.Format(System.Globalization.CultureInfo.InvariantCulture, GameConfig.TEXT_POOL_MONSTER, index);
            model = BuildMonster(index);
        }
        // The other monsters are already hidden here, so a failed request leaves none on show.
        if (model == null) return null;
        model.Transform.LocalPosition = Vector3.Zero;
        // HideMonsters has just written rotationMonster as world angles; this sets it relative to
        // the parent, and this is the rotation that stays.
        model.Transform.LocalEulerAngles = rotationMonster;
        model.SetActive(true);
        return model;
    }

    private SceneObject? BuildMonster(int index)
    {
        // A name that is no PoolObjectType member gives null instead of an exception, unlike the
        // hero path.
        if (!Enum.TryParse<PoolObjectType>(m_NameMonster, out var type)) return null;
        var copy = Pools.s_Instance?.GetInstantiateObjectNotPool(monsterGroup, type);
        if (copy == null) return null;
        Strip(copy);
        if (monsterModelParent != null) copy.Transform.SetParent(monsterModelParent, keepWorld: false);
        lstMonsters.Add(copy);
        monstersByIndex[index] = copy;
        // Strip has made sure the receiver is on the root, so this lookup relies on running after
        // it.
        var receiver = copy.GetComponent<ScriptModelMonsterLibrary>()!;
        if (CheckMonsterNeedToModify(index, GameConfig.LIST_MONSTER_PARTICLE)) receiver.SetParticleLayout();
        // Listed monsters get a uniform scale, 1.5 by default; the others keep the scale of their
        // template.
        if (CheckMonsterNeedToModify(index, GameConfig.LIST_MONSTER_NEED_TO_SCALE)) copy.Transform.LocalScale = new Vector3(m_ValueScale);
        return copy;
    }

    /// <summary>The weapon model of a class and id, built once; returned shown.</summary>
    public SceneObject? GetInstanceModelWeapons(ClassType classType, int id)
    {
        if (!dicModelWeapons.TryGetValue((classType, id), out var model))
        {
            // A class beyond the end of the array, or one with an empty entry, gets no parent,
            // zero position and rotation, and a scale of one.
            var config = (int)classType < lstConfigGen.Length ? lstConfigGen[(int)classType] : null;
            model = new SceneObject(classType + "_" + id.ToString(System.Globalization.CultureInfo.InvariantCulture), config?.transParent);
            PreviewShapes.Weapon(model.AddComponent<ShapeModel>(), classType, id);
            model.Transform.LocalPosition = config?.posChildCenter ?? Vector3.Zero;
            model.Transform.LocalEulerAngles = config?.rotateWeapon ?? Vector3.Zero;
            model.Transform.LocalScale = config?.scaleWeapon ?? Vector3.One;
            dicModelWeapons[(classType, id)] = model;
        }

        // A model from the cache may have been hidden by its last user, as ManagePositionModelInUI
        // does after copying it. The instance is shared, so callers hide it and must not destroy
        // it.
        model.SetActive(true);
        return model;
    }

    public void DisactiveAllModel()
    {
        foreach (var hero in lstHeroes)
        {
            if (hero == null) continue;
            hero.Transform.EulerAngles = rotationHero;
            hero.SetActive(false);
        }

        HideMonsters();
    }

    public void SetPositionForModels(Vector3 position)
    {
        foreach (var container in lstModelContainers) if (container != null) container.Position = position;
    }

    public void ActiveModelContainer(bool isActive)
    {
        foreach (var container in lstModelContainers) container?.SceneObject.SetActive(isActive);
    }

    public bool CheckMonsterExist(string name) => lstMonsters.Any(m => m.Name == name);

    public static bool CheckMonsterNeedToModify(int index, IReadOnlyCollection<int> list) => list.Contains(index);

    public void ChangeShaderOfModel()
    {
    }

    private void HideMonsters()
    {
        foreach (var monster in lstMonsters)
        {
            monster.Transform.EulerAngles = rotationMonster;
            monster.SetActive(false);
        }
    }

    /// <summary>
    /// Takes the fighting behaviour off a display copy (every game component but the display ones of this
    /// folder), hides the parts that carried it below the root (health bar, status icons, effects, damage
    /// zones) and gives the copy the inert event receiver. Shapes and animators stay.
    /// </summary>
    private static void Strip(SceneObject copy)
    {
        // The list is completed before the loop because DestroyNow changes the very components
        // being searched.
        foreach (var behaviour in copy.GetComponentsInChildren<Component>(includeInactive: true).Where(IsFightingBehaviour).ToList())
        {
            var holder = behaviour.SceneObject;
            DestroyNow(behaviour);
            // The root is left active here, since hiding it is up to the callers.
            if (holder != copy) holder.SetActive(false);
        }
        if (copy.GetComponent<ScriptModelMonsterLibrary>() == null) copy.AddComponent<ScriptModelMonsterLibrary>();
    }

    private static bool IsFightingBehaviour(Component component)
    {
        // Two tests have to hold: the type is from the game's assembly, and its namespace is not
        // exactly this one. HeroInUI therefore survives, while a component in a nested namespace
        // would be removed.
        var type = component.GetType();
        return type.Assembly == typeof(ModelsManager).Assembly && type.Namespace != typeof(ModelsManager).Namespace;
    }
}
