/*
 * Runs the fight from a few countdowns and two lists of living fighters. Each spawned fighter gets
 * the lists of its own side and the other side, so adding or removing an entry here changes what
 * the others can target. When CharacterDie empties a list it sets that side's countdown, and
 * OnFrame spawns a new team once it runs out. SparringFighter does the walking and attacking; this
 * class only supplies fighters, heals and debuffs.
 */
using System.Globalization;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Desktop.Demos.Fighters;

/// <summary>
/// Spawns the sandbox's two teams from their pools with stat blocks grown to their levels, keeps the two
/// side lists the fighters target from, takes the fallen off them and sends a new team from the pool a
/// few seconds after one side is gone. Every six seconds a heal event reaches the heroes' side; every
/// four seconds one monster is stunned and another frozen.
/// </summary>
internal sealed class SparringDirector : Component, ICharacterState
{
    private const float RespawnDelay = 3.5f;
    private const float HealInterval = 6f;
    private const int HealAmount = 80;
    private const float DebuffInterval = 4f;
    private const float ArcherRange = 7f;
    private const int ArcherLevel = 8;
    /// <summary>
    /// One knight per entry. The index also sets the place in the formation, and the archer takes
    /// the position after the last knight.
    /// </summary>
    private static readonly int[] KnightLevels = [4, 7, 10];
    /// <summary>
    /// Added to each knight's stats at spawn; the archer goes without them.
    /// </summary>
    private static readonly PropertyStat[] HeroItemLines =
    [
        PropertyStat.FromText("Rare|DodgeChance|Ally|Single|Longterm|20_Percent"),
        PropertyStat.FromText("Rare|CriticalChance|Ally|Single|Longterm|25_Percent"),
    ];

    public BaseProperties knight = new();
    public BaseProperties archer = new();
    public BaseProperties[] monsters = [];
    public float floorHeight;

    private readonly ListCharacterControl heroControl = new();
    private readonly ListCharacterControl enemyControl = new();
    /// <summary>
    /// Seconds until the side's next team. Zero or less means no countdown is running, so a side
    /// stays empty until a positive value is set.
    /// </summary>
    private float heroesDue;
    private float monstersDue;
    private int wave;
    private float healTimer;
    private float debuffTimer;

    protected override void OnFirstFrame()
    {
        CharacterStateDispatcher.s_Instance.RegisterListener(this);
        // Must be above zero, because Due ignores a countdown that isn't running and no team would
        // ever come.
        heroesDue = monstersDue = 0.1f;
    }

    protected override void OnFrame()
    {
        float delta = Engine.Time.DeltaTime;
        // Due is called only while the side is empty, so the countdown stands still as long as one
        // fighter is listed.
        if (heroControl.listChar.Count == 0 && Due(ref heroesDue, delta)) SpawnHeroes();
        if (enemyControl.listChar.Count == 0 && Due(ref monstersDue, delta)) SpawnMonsters();
        debuffTimer += delta;
        if (debuffTimer >= DebuffInterval)
        {
            debuffTimer = 0f;
            StunAndFreeze();
        }
        healTimer += delta;
        // Ends the frame early, so code that must run every frame has to go above this line.
        if (healTimer < HealInterval) return;
        healTimer = 0f;
        this.PostEvent(EventID.BuffHealth, new BuffParam(TypeCharacter.Hero, HealAmount));
    }

    public void CharacterDie(BaseCharacter baseCharacter, TypeCharacter characterType)
    {
        var side = characterType == TypeCharacter.Hero ? heroControl : enemyControl;
        side.listChar.Remove(baseCharacter);
        if (side.listChar.Count > 0) return;
        if (characterType == TypeCharacter.Hero) heroesDue = RespawnDelay;
        else monstersDue = RespawnDelay;
    }

    public void CharacterHit(BaseCharacter baseCharacter, float damage)
    {
    }

    /// <summary>
    /// Counts down and returns true once, on the frame that reaches zero. With 0.1 left and frames
    /// of 0.04 s it goes to 0.06, 0.02 and then -0.02, which returns true; after that the first
    /// check returns false until the countdown is set again.
    /// </summary>
    private static bool Due(ref float due, float delta)
    {
        if (due <= 0f) return false;
        due -= delta;
        return due <= 0f;
    }

    private void SpawnHeroes()
    {
        for (int i = 0; i < KnightLevels.Length; i++)
        {
            int level = KnightLevels[i];
            var block = knight.GetPropertiesByLevel(TypeCharacter.Hero, level);
            foreach (var line in HeroItemLines) PropertyStatsController.ApplyToBaseProperties(line, block, true);
            // Places the knights in a zigzag: x is -6.5, -5.5, -6.5 and z is 17, 19.6, 22.2.
            Spawn(FightersDemo.KnightPool, block, TypeCharacter.Hero, level, i, new Vector3(-6.5f + i % 2, floorHeight, 17f + i * 2.6f), "Knight");
        }
        var bow = archer.GetPropertiesByLevel(TypeCharacter.Hero, ArcherLevel);
        // Replaces the range from the table. SparringFighter reads it as the distance at which to
        // stop and attack, so the archer stays back.
        bow.rangeAtk = ArcherRange;
        Spawn(FightersDemo.ArcherPool, bow, TypeCharacter.Hero, ArcherLevel, KnightLevels.Length, new Vector3(-9f, floorHeight, 19.5f), "Archer");
    }

    /// <summary>The first living monster is stunned for 2.5 s, the last frozen by half for 3 s.</summary>
    private void StunAndFreeze()
    {
        var alive = enemyControl.listChar.Where(m => !m.isDie).ToList();
        if (alive.Count == 0) return;
        alive[0].AddHandicapBuff(new Stunt { action = BuffAction.Stunt, type = BuffType.Time, duration = 2.5f }, null);
        // With a single monster left, first and last are the same one; the check keeps it from
        // being stunned and frozen at once.
        if (alive.Count > 1) alive[^1].AddHandicapBuff(new Freeze { action = BuffAction.UpdateAttackSpeed, type = BuffType.Time, duration = 3f, valueApply = 50f }, null);
    }

    private void SpawnMonsters()
    {
        wave++;
        for (int i = 0; i < 5; i++)
        {
            // Shifts the starting kind by two with each wave. With four kinds, wave 1 gives 2, 3,
            // 0, 1, 2 and wave 2 gives 0, 1, 2, 3, 0. The array must not be empty, or the
            // remainder divides by zero.
            int kind = (i + wave * 2) % monsters.Length;
            int level = 2 + Engine.Random.Range(0, 8);
            var at = new Vector3(6f + i % 2 * 1.4f, floorHeight, 16.5f + i * 2f);
            Spawn(FightersDemo.MonsterPool(kind), monsters[kind], TypeCharacter.Monster, level, i, at, FighterClips.ForestRegulars[kind].Name);
        }
    }

    /// <summary>
    /// Takes a fighter from the pool and sets it up for a new life, since it may have fought and
    /// died before. Stats go in first, then health, then the bar that shows it.
    /// </summary>
    private void Spawn(string pool, BaseProperties block, TypeCharacter side, int level, int position, Vector3 at, string title)
    {
        var copy = Pools.s_Instance!.Spawn(pool, at, true);
        var fighter = copy.SceneObject.GetComponent<BaseCharacter>()!;
        fighter.SetData(block, side, level, position);
        fighter.SetHealth();
        fighter.MoveSpeed = SparringFighter.MoveSpeed;
        fighter.UpdateHealthBar();
        fighter.setShader?.ResetShader();
        var own = side == TypeCharacter.Hero ? heroControl : enemyControl;
        var other = side == TypeCharacter.Hero ? enemyControl : heroControl;
        fighter.allyList = own.listChar;
        fighter.enemyList = other.listChar;
        // Heroes stand at negative X and monsters at positive X, so the two sides need opposite
        // values to face each other.
        fighter.TurnCharacter(side == TypeCharacter.Hero);
        fighter.PlayAnimation("Idle", true, -1f);
        // From here on the others can target this fighter, and its side counts as present, which
        // stops further spawns.
        own.listChar.Add(fighter);
        if (copy.SceneObject.GetComponent<WorldLabel>() is { } label)
            label.Text = string.Format(CultureInfo.InvariantCulture, "{0} Lv {1}", title, level);
    }
}
