using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Skills;

/// <summary>A skill record's copies, its set-up for a weapon level, and its menu text.</summary>
public sealed partial class SkillInfo
{
    /// <summary>Takes over the source's numbers and gives this record its own clone of every buff.</summary>
    public void Copy(SkillInfo baseSkillInfo)
    {
        name = baseSkillInfo.name;
        id = baseSkillInfo.id;
        skillCountDown = baseSkillInfo.skillCountDown;
        skillType = baseSkillInfo.skillType;
        damageTime = baseSkillInfo.damageTime;
        damage = baseSkillInfo.damage;
        size = baseSkillInfo.size;
        skillObject = baseSkillInfo.skillObject;
        timeDuration = baseSkillInfo.timeDuration;
        delay = baseSkillInfo.delay;
        interval = baseSkillInfo.interval;
        startOnMe = baseSkillInfo.startOnMe;
        CopyBuffs(baseSkillInfo.sideKickOnMe, sideKickOnMe);
        CopyBuffs(baseSkillInfo.helperBuffOnAllies, helperBuffOnAllies);
        CopyBuffs(baseSkillInfo.handicapBuffOnEnemy, handicapBuffOnEnemy);
    }

    /// <summary>A member-wise copy: its own numbers, but the buff lists (and buffs) of this record.</summary>
    public object Clone() => MemberwiseClone();

    /// <summary>
    /// Sets the record up for a weapon level from 1 to 5: damage × 1.07^(level − 1), compounding when
    /// leveled again, and every buff takes the level's values. Answers the record itself.
    /// </summary>
    public SkillInfo SetupLevel(int level)
    {
        damage *= MathF.Pow(DAMAGE_FORMULA_COSTANT, level - 1);
        foreach (var buff in sideKickOnMe) buff.SetupLevel(level);
        foreach (var buff in helperBuffOnAllies) buff.SetupLevel(level);
        foreach (var buff in handicapBuffOnEnemy) buff.SetupLevel(level);
        return this;
    }

    /// <summary>The first helper buff of the action; a new default buff (value 0) when there is none.</summary>
    public BuffProcess GetHelperBuffByAction(BuffAction buffAction) =>
        helperBuffOnAllies.Find(buff => buff.action == buffAction) ?? new BuffProcess();

    /// <summary>A new default buff of the class.</summary>
    public T InitBuffProcess<T>(BuffConstruct _data) where T : BuffProcess, new() => new();

    /// <summary>
    /// The hero screens' text: the damage line (entry 0 of the skill texts of the holder that read the
    /// row), then each handicap and helper buff, one per line.
    /// </summary>
    public string GetDescription()
    {
        var lines = new List<string>();
        if (damage > 0f)
        {
            int rounded = (int)Math.Round(damage, MidpointRounding.ToEven);
            lines.Add("-" + string.Format(System.Globalization.CultureInfo.InvariantCulture, SkillTexts(0), Utils.FormatTextNumber(rounded)));
        }
        foreach (var buff in handicapBuffOnEnemy) lines.Add("-" + buff.GetDescrition());
        foreach (var buff in helperBuffOnAllies) lines.Add("-" + buff.GetDescrition());
        return string.Join("\n", lines);
    }

    private string SkillTexts(int index) =>
        (skillTexts ?? throw new InvalidOperationException($"The skill {id} was not read from the skill table: it has no texts."))(index);

    private static void CopyBuffs(List<BuffProcess> from, List<BuffProcess> to)
    {
        to.Clear();
        foreach (var buff in from) to.Add((BuffProcess)buff.Clone());
    }
}
