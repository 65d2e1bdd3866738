/*
 * Checks that the shipped game tables agree with one another: ids with row positions, text ids
 * with language rows, continents with maps down to monsters, and skills and weapon models with
 * their owners. The tests read the tables through one ShippedTables and, all but the campaign
 * opening test, gather broken rules in a RuleReport. Such a test must end with AssertClean, since
 * a recorded failure fails nothing by itself. Appearances flattens a map into its monsters in
 * order, and CheckWave holds the rules of a single wave.
 */
using Vintrel.Game.Battle.Bosses;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Data.Validation;

/// <summary>Cross-table rules of the characters, the world, the skills and the texts over the shipped data.</summary>
public class WorldAndTextRules
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test loads the tables
    /// afresh and starts with an empty report.
    /// </summary>
    private readonly ShippedTables shipped = new();
    private readonly RuleReport report = new();

    private CSVLoad Tables => shipped.Loader;

    [Fact]
    public void Tables_looked_up_by_row_list_their_rows_in_id_order()
    {
        // The hero table names its id column Class, so the default column name ID is replaced in
        // the failure text.
        report.RowsAreIds("Heroes", Tables.heroData!.lstCharacters, hero => hero.id, "Class");
        report.RowsAreIds("Enemies", Tables.GetListDataMonster(), enemy => enemy.id);
        report.RowsAreIds("EnemiesTutorial", Tables.GetListDataMonsterTutorial(), enemy => enemy.id);
        report.RowsAreIds("Maps", Tables.mapData!.lstMaps, map => map.idMap);
        report.RowsAreIds("Stages", Tables.stageData!.lstStageMonsters, stage => stage.idStage);
        report.RowsAreIds("Waves", Tables.waveData!.lstWaveMonsters, wave => wave.idWave);
        report.RowsAreIds("Skills", Tables.skillData!.lstSkills, skill => skill.id);
        report.RowsAreIds("Dialogues", Tables.dialogueData!.lstDialouge, dialogue => dialogue.id);
        report.RowsAreIds("Speeches", Tables.speechData!.lstSpeeches, speech => speech.id);
        foreach ((string name, LangScriptableObject? lang) in LanguageTables())
        {
            report.RowsAreIds(name, lang?.lstNames ?? [], row => row.id);
        }
        // Limit stands one past the last usable enum value and so equals the number of rows
        // wanted. Together with the id check above, this gives each class exactly one row. The
        // rule concerns the whole table, so row 0 only fills the position in the message.
        report.Check(Tables.heroData.lstCharacters.Length == (int)ClassType.Limit, "Heroes", 0, "Class", "one row per hero class.");
        report.Check(Tables.GetListDataMonster().Length == (int)MonsterType.Limit, "Enemies", 0, "ID", "one row per monster type.");
        report.AssertClean();
    }

    /// <summary>
    /// Text reports an id outside the language table by itself, so the loops here need no bounds
    /// check of their own for text ids. The number passed after the id is the count of placeholders
    /// wanted: 0 demands plain text, and 2 demands exactly {0} and {1} in both languages.
    /// </summary>
    [Fact]
    public void Every_text_id_points_at_a_text_with_the_placeholders_its_values_fill()
    {
        foreach (Continent continent in Tables.continentData!.lstContinents)
        {
            report.Text(Tables.continentsLang, "ContinentsLang", continent.id, 0, "Continents", continent.id, "ID");
        }
        foreach (DialogueCharacterType speaker in Enum.GetValues<DialogueCharacterType>().Where(speaker => speaker != DialogueCharacterType.Limit))
        {
            if (speaker == DialogueCharacterType.Limit) continue;
            // The enum value doubles as the row in the hero language table, so a new speaker needs
            // a text row at its own number.
            report.Text(Tables.heroLang, "HeroLang", (int)speaker, 0, "HeroLang", (int)speaker, "ID");
        }
        foreach (Speech speech in Tables.speechData!.lstSpeeches)
        {
            report.Text(Tables.speechesLang, "SpeechesLang", speech.id, 0, "Speeches", speech.id, "ID");
            report.Check(Enum.IsDefined(speech.character), "Speeches", speech.id, "IdClass", $"speaker {(int)speech.character} is no story character.");
            report.Check(speech.characterAnimIndex is >= 0 and <= 2, "Speeches", speech.id, "FaceState", "a portrait has three expressions, 0 to 2.");
        }
        // Row 0 of the skill texts is the shared damage line and takes one value, so it is checked
        // once here and not per skill.
        report.Text(Tables.skillsLang, "SkillsLang", 0, 1, "Skills", 0, "Damage");
        foreach (SkillInfo skill in Tables.skillData!.lstSkills)
        {
            // An empty description means no entries and is not handed to the parser. A skill with
            // buffs must have entries, because the loops below index the array directly and a list
            // that is too short ends the test with an exception.
            int[] entries = skill.descriptionIndex.Length == 0 ? [] : IntList.Parse(skill.descriptionIndex);
            for (int i = 0; i < skill.helperBuffOnAllies.Count; i++)
            {
                report.Text(Tables.skillsLang, "SkillsLang", entries[i], Placeholders(skill.helperBuffOnAllies[i].action), "Skills", skill.id, "Description");
            }
            for (int i = 0; i < skill.handicapBuffOnEnemy.Count; i++)
            {
                // Handicap texts begin at entry 1, whatever the number of ally buffs. A skill with
                // two handicaps reads entries 1 and 2 and so needs at least three entries.
                report.Text(Tables.skillsLang, "SkillsLang", entries[i + 1], Placeholders(skill.handicapBuffOnEnemy[i].action), "Skills", skill.id, "Description");
            }
        }
        for (int tip = 0; tip < Tables.tipLang!.lstNames.Length; tip++)
        {
            report.Text(Tables.tipLang, "TipLang", tip, 0, "TipLang", tip, "Name1");
        }
        report.AssertClean();
    }

    /// <summary>
    /// Walks down from continents to monsters, checking each id before it is used as an index. A
    /// bad id is reported and its branch skipped, so one broken link does not hide the faults in
    /// the remaining maps.
    /// </summary>
    [Fact]
    public void The_world_chain_leads_from_continents_through_maps_stages_and_waves_to_monsters()
    {
        Continent[] continents = Tables.continentData!.lstContinents;
        Map[] maps = Tables.mapData!.lstMaps;
        StageMonster[] stages = Tables.stageData!.lstStageMonsters;
        WaveMonster[] waves = Tables.waveData!.lstWaveMonsters;
        report.Check(continents.Select(c => c.id).SequenceEqual(Enumerable.Range(0, (int)ContinentType.Limit)), "Continents", 0, "ID", "five campaign continents in order, then the tower.");
        // Maps a map id to the id of the continent that listed it first. It proves that no map is
        // shared and later tells tower floors from campaign maps.
        var owner = new Dictionary<int, int>();
        foreach (Continent continent in continents)
        {
            bool tower = continent.id == (int)ContinentType.TowerOfEternity;
            report.Check(tower ? continent.lstIdMaps.Length >= 15 : continent.lstIdMaps.Length == 15, "Continents", continent.id, "IdMaps", "a continent has 15 maps, the tower at least 15.");
            foreach (int map in continent.lstIdMaps)
            {
                report.InRange(map, maps.Length, "Continents", continent.id, "IdMaps", "map");
                // TryAdd runs before the message is built, so on a duplicate the lookup still
                // finds the first owner, which is the one the message names.
                report.Check(owner.TryAdd(map, continent.id), "Continents", continent.id, "IdMaps", $"map {map} already belongs to continent {owner.GetValueOrDefault(map)}.");
            }
        }
        // The keys are distinct, so once the ids above are all in range, equal counts mean that no
        // map is left without a continent. Five continents of 15 maps give 75, and the tower adds
        // the rest.
        report.Check(owner.Count == maps.Length, "Maps", maps.Length - 1, "ID", "every map belongs to a continent.");
        foreach (Map map in maps)
        {
            // A map without an owner reads as continent 0 and is held to the campaign's level
            // minimum, not the tower's.
            bool tower = owner.GetValueOrDefault(map.idMap) == (int)ContinentType.TowerOfEternity;
            report.Check(map.idEnvir is >= 0 and < (int)EnvironmentType.Limit, "Maps", map.idMap, "IdEnvironments", "no such environment.");
            report.Check(map.powerRequired is > 0 and <= GameConfig.POWER_MAX, "Maps", map.idMap, "PowerRequired", "power must lie within the power maximum.");
            report.Check(map.stagesBegin.Length is > 0 and <= GameConfig.MAX_STAGE_PER_LEVEL, "Maps", map.idMap, "IdStage1", "a map has one to three stages.");
            // An id of -1 means that the map has no dialogue at that point, so it is dropped
            // before the range check.
            foreach (int dialogue in new[] { map.idDialouge, map.idDialougeEnd }.Where(d => d != -1))
            {
                report.InRange(dialogue, Tables.dialogueData!.lstDialouge.Length, "Maps", map.idMap, "IdDialouge", "dialogue");
            }
            foreach (WaveBegin stage in map.stagesBegin)
            {
                // WaveBegin serves at two levels: in a map its idWave holds a stage id, while in a
                // stage it holds a wave id.
                report.InRange(stage.idWave, stages.Length, "Maps", map.idMap, "IdStage", "stage");
                if (stage.idWave < 0 || stage.idWave >= stages.Length)
                {
                    continue;
                }
                report.Check(stages[stage.idWave].wavesBegin.Length > 0, "Stages", stage.idWave, "IdWave1", "a stage has waves.");
                foreach (WaveBegin wave in stages[stage.idWave].wavesBegin)
                {
                    report.InRange(wave.idWave, waves.Length, "Stages", stage.idWave, "IdWave", "wave");
                    if (wave.idWave >= 0 && wave.idWave < waves.Length)
                    {
                        // A wave is checked at every reference, because the lowest level allowed
                        // depends on the map that leads to it. A broken wave used by two stages is
                        // thus listed twice.
                        CheckWave(waves[wave.idWave], tower);
                    }
                }
            }
        }
        report.AssertClean();
    }

    /// <summary>
    /// Pins known values of the shipped data with direct asserts, so the first mismatch ends the
    /// test. Changing the opening maps or the continent layout on purpose means changing these
    /// numbers as well.
    /// </summary>
    [Fact]
    public void The_campaign_opens_in_the_forest_and_ends_before_the_tower()
    {
        Assert.Equal((ContinentType.Continent1, ContinentType.Continent5), (Tables.GetFirstContinent(), Tables.GetLastContinent()));
        // Map ids count from 0 across the campaign: five continents of 15 maps give 0 to 74, so
        // the last map of the fifth is 74.
        Assert.Equal((0, 74, 15), (Tables.GetFirstMapInContinent(ContinentType.Continent1), Tables.GetLastMapInContinent(ContinentType.Continent5), Tables.GetAmountMapsInContinent(ContinentType.Continent3)));
        Assert.Equal("Tower of Eternity", Tables.GetContinent(ContinentType.TowerOfEternity).name);
        MonsterInfo[] first = Appearances(0).ToArray();
        Assert.All(first, monster => Assert.Equal((0, 1), (Tables.GetListDataMonster()[(int)monster.type].type, monster.level)));
        // Map 14 is the fifteenth of the first continent, where the big boss comes first; map 4 is
        // the fifth, where the mini-boss comes last.
        Assert.Equal(MonsterType.Monster_9, Appearances(14).First().type);
        Assert.Equal(MonsterType.Monster_7, Appearances(4).Last().type);
        Assert.Equal("Elderwood Forest", Tables.GetContinentName(ContinentType.Continent1));
        Assert.Equal("Lynn", Tables.GetHeroName(DialogueCharacterType.Lynn));
    }

    /// <summary>
    /// Joins the roster, which gives a monster its role, with the boss rows, which give a map its
    /// boss, and compares both with the monsters the waves really bring. Campaign maps, tower
    /// floors and the configured bosses are checked in turn.
    /// </summary>
    [Fact]
    public void Bosses_stand_where_the_battle_looks_for_them()
    {
        // ToDictionary throws on a repeated id, so a duplicate roster row stops the test at once
        // and never reaches the report.
        Dictionary<int, string> roles = shipped.SceneTable("MonsterRoster").ToDictionary(row => row.GetInt("ID"), row => row.GetText("Role"));
        report.Check(roles.Count == (int)MonsterType.Limit && Enumerable.Range(0, (int)MonsterType.Limit).All(roles.ContainsKey), "MonsterRoster", 0, "ID", "one row per monster type.");
        // Keys have the form continent-map, both counted from 1, and must be spelled like the key
        // built in the loop below.
        var keyed = new Dictionary<string, (string kind, MonsterType type)>();
        foreach (CsvRow row in shipped.SceneTable("BossAppearance"))
        {
            string kind = row.GetText("Kind"), key = row.GetText("Map");
            MonsterType type = row.GetEnum<MonsterType>("MonsterType");
            report.Check(keyed.TryAdd(key, (kind, type)), "BossAppearance", row.Index, "Map", $"map {key} has two boss rows.");
            report.Check(roles.GetValueOrDefault((int)type) == (kind == "Boss" ? "BigBoss" : "MiniBoss"), "BossAppearance", row.Index, "MonsterType", $"{type} is no {kind} in the roster.");
            report.Check(row.GetText("BossName") == Tables.GetMonsterName((int)type), "BossAppearance", row.Index, "BossName", "the name differs from the monster's.");
        }
        for (int c = 0; c < (int)ContinentType.TowerOfEternity; c++)
        {
            for (int m = 0; m < 15; m++)
            {
                string key = $"{c + 1}-{m + 1}";
                int mapId = Tables.GetIDMapFromLevelMap((ContinentType)c, m);
                MonsterInfo[] appearances = Appearances(mapId).ToArray();
                (string kind, MonsterType type) row = keyed.GetValueOrDefault(key);
                // Counted from 0, m of 4, 9 and 14 are maps 5, 10 and 15: a mini-boss on the first
                // two, the big boss on the last. With c = 0 and m = 4 the key is 1-5 and a
                // MiniBoss row is expected. A key without a row yields a null kind, read as an
                // empty string, which is right for the other twelve maps.
                string expected = m == 14 ? "Boss" : m is 4 or 9 ? "MiniBoss" : "";
                report.Check((row.kind ?? "") == expected, "BossAppearance", 0, "Map", $"map {key} needs {(expected.Length == 0 ? "no boss row" : "a " + expected + " row")}.");
                if (row.kind == "Boss")
                {
                    report.Check(appearances.FirstOrDefault()?.type == row.type, "Maps", mapId, "IdStage1", $"the big boss {row.type} must be the map's first appearance.");
                }
                else if (row.kind == "MiniBoss")
                {
                    report.Check(appearances.LastOrDefault()?.type == row.type, "Maps", mapId, "IdStage", $"the mini-boss {row.type} must be the last appearance of the map's last wave.");
                }
                // On a big boss map the first appearance is left out of the test, since the big
                // boss belongs there; on other maps nothing is left out. Any BigBoss among the
                // rest breaks the rule.
                report.Check(appearances.Where(a => a != appearances.FirstOrDefault() || row.kind != "Boss").All(a => roles.GetValueOrDefault((int)a.type) != "BigBoss"),
                    "Maps", mapId, "IdStage", "a big boss appears on its own map only, first.");
            }
        }
        foreach (int floor in Tables.GetContinent(ContinentType.TowerOfEternity).lstIdMaps)
        {
            MonsterInfo? milestone = Appearances(floor).FirstOrDefault();
            // A floor without monsters gives a null milestone and is reported here instead of
            // throwing. Either boss role will do.
            report.Check(milestone != null && roles.GetValueOrDefault((int)milestone.type) is "MiniBoss" or "BigBoss", "Maps", floor, "IdStage1", "a tower floor opens with its milestone boss.");
        }
        foreach (BossConfig boss in Tables.bossesConfig!.lstBossesConfig)
        {
            report.Check(roles.GetValueOrDefault((int)boss.monsterTypeResource) is "MiniBoss" or "BigBoss", "BossesConfig", boss.id, "Resource", $"{boss.monsterTypeResource} is no boss of the roster.");
            report.Check(boss.timeLife > 0 && boss.baseProps.hp > 0, "BossesConfig", boss.id, "TimeLife", "a boss lives and has health.");
        }
        report.AssertClean();
    }

    [Fact]
    public void Characters_carry_every_growth_value_and_reach_existing_skills()
    {
        int skills = Tables.skillData!.lstSkills.Length;
        foreach ((string table, CharacterInfomation[] rows) in new[] { ("Heroes", Tables.heroData!.lstCharacters), ("Enemies", Tables.GetListDataMonster()), ("EnemiesTutorial", Tables.GetListDataMonsterTutorial()) })
        {
            foreach (CharacterInfomation character in rows)
            {
                CoefficentProperties? growth = character.baseProps.coefficent;
                // The property pattern also fails when growth itself is null, so a character
                // without coefficients is reported, not dereferenced.
                report.Check(growth is { valueHP: not null, valueDamage: not null, valueDefense: not null, valueATKSpeed: not null, valueCriticalChance: not null, valueCriticalDamage: not null, valueDodgeChance: not null },
                    table, character.id, "ValueHP", "the growth formulas read all seven growth values.");
                report.Check(character.baseProps is { hp: > 0, damage: > 0, atkSpeed: > 0 }, table, character.id, "HP", "a fighter needs health, damage and an attack interval.");
                report.InRange(character.idSkill, skills, table, character.id, "IdSkill", "skill");
            }
        }
        foreach (Weapon weapon in Tables.GetAllWeapons())
        {
            report.InRange(weapon.idSkill, skills, "Weapons", weapon.id, "IdSkill", "skill");
        }
        // The order must follow the numeric values of ClassType, because the class of a skill is
        // used as the index.
        string[] prefixes = ["K", "C", "Ar", "As", "M"];
        foreach (SkillInfo skill in Tables.skillData.lstSkills)
        {
            string prefix = prefixes[(int)WeaponIdLayout.ClassOfSkill(skill.id)];
            // The digit after the prefix keeps a longer word with the same first letters from
            // passing: for K, a name such as K1 is accepted and Kx is not.
            report.Check(skill.skillObject.ToString().StartsWith(prefix, StringComparison.Ordinal) && char.IsDigit(skill.skillObject.ToString()[prefix.Length]),
                "Skills", skill.id, "SkillObject", $"skill {skill.id} belongs to the class of {prefix} objects.");
        }
        report.AssertClean();
    }

    [Fact]
    public void Weapon_models_cover_every_weapon_and_the_preview_weapons()
    {
        var models = shipped.SceneTable("WeaponModels").Select(row => (row.Index, classType: row.GetEnum<ClassType>("Class"), id: row.GetInt("IdWeapon"))).ToList();
        foreach ((int index, ClassType classType, int id) in models)
        {
            // The bounds tests come first so that the lookup runs only for an id that exists.
            report.Check(id >= 0 && id < Tables.GetAllWeapons().Length && Tables.GetWeaponDontNew(id).classType == classType, "WeaponModels", index, "IdWeapon", $"weapon {id} is no {classType} weapon.");
        }
        foreach (Weapon weapon in Tables.GetAllWeapons())
        {
            // Zero models and two models both fail. Together with the loop above, models and
            // weapons pair off one to one.
            report.Check(models.Count(m => m.id == weapon.id) == 1, "WeaponModels", 0, "IdWeapon", $"weapon {weapon.id} needs exactly one model.");
        }
        foreach (ClassType classType in WeaponIdLayout.BlockOrder)
        {
            int preview = GameConfig.INDEX_DEFAULT_WEAPON[(int)classType] + 18;
            // If no model has the preview id, FirstOrDefault yields a tuple of defaults with Index
            // 0, and Contains then finds no match. If one has it, its own row index is used, so
            // the only thing left to differ is the class.
            report.Check(models.Contains((models.FirstOrDefault(m => m.id == preview).Index, classType, preview)), "WeaponModels", 0, "IdWeapon", $"the preview weapon {preview} of {classType} has no model.");
        }
        report.AssertClean();
    }

    /// <summary>Every monster type with a class of its own, regular or mini-boss, appears in at least one shipped wave.</summary>
    [Fact]
    public void Every_monster_type_with_its_own_class_appears_in_some_wave()
    {
        // Collects the types from all waves in the table, whether or not a stage leads to them.
        var inWaves = Tables.waveData!.lstWaveMonsters.SelectMany(wave => wave.monsterAppears).Select(appear => appear.monsterInfo.type).ToHashSet();
        foreach (MonsterType type in RegularMonsterTemplates.Types.Concat(MiniBossTemplates.Types))
        {
            report.Check(inWaves.Contains(type), "Waves", 0, "Enemy1", $"{type} has a class of its own but no wave brings it.");
        }
        report.AssertClean();
    }

    /// <summary>
    /// Expects a wave that exists, as the caller tests the index first. The tower flag only raises
    /// the lowest level allowed, from 1 to the tower minimum.
    /// </summary>
    private void CheckWave(WaveMonster wave, bool tower)
    {
        report.Check(wave.monsterAppears.Length > 0, "Waves", wave.idWave, "Enemy1", "a wave has monsters.");
        // Positions are compared within one wave only, so separate waves may use the same ones.
        // Add returns false on the second monster at a position.
        var positions = new HashSet<int>();
        for (int k = 0; k < wave.monsterAppears.Length; k++)
        {
            MonsterInfo monster = wave.monsterAppears[k].monsterInfo;
            // Columns count from 1 while the array counts from 0, so k = 0 is reported as Enemy1.
            string column = "Enemy" + (k + 1);
            report.Check((int)monster.type is >= 0 and < (int)MonsterType.Limit, "Waves", wave.idWave, column, $"monster type {(int)monster.type} does not exist.");
            report.Check(monster.position is >= MonsterInfo.FIRST_POSITION and <= MonsterInfo.LAST_POSITION, "Waves", wave.idWave, column, $"position {monster.position} is outside 1 to 10.");
            report.Check(positions.Add(monster.position), "Waves", wave.idWave, column, $"two monsters spawn at position {monster.position}.");
            report.Check(monster.level >= (tower ? GameConfig.MIN_LEVEL_MONTER_TOE : 1), "Waves", wave.idWave, column, $"level {monster.level} is too low here.");
        }
    }

    /// <summary>Every appearance of a map, stage by stage and wave by wave, in order.</summary>
    private IEnumerable<MonsterInfo> Appearances(int mapId) =>
        Tables.GetMap(mapId).stagesBegin
            .SelectMany(stage => Tables.GetStageMonster(stage.idWave).wavesBegin)
            .SelectMany(wave => Tables.GetWaveMonster(wave.idWave).monsterAppears)
            .Select(appear => appear.monsterInfo);

    /// <summary>The values a buff's description fills in, by action.</summary>
    private static int Placeholders(BuffAction action) => action switch
    {
        BuffAction.UpdateAttackForATime or BuffAction.UpdateDefenseForATime or BuffAction.Silent or BuffAction.Stunt
            or BuffAction.Break or BuffAction.UpdateAttackSpeed or BuffAction.UpdateCritical => 2,
        BuffAction.Haunt or BuffAction.Ignite or BuffAction.Freeze => 3,
        BuffAction.RestoreHealth or BuffAction.UpdateMoveSpeed or BuffAction.UpdateCoolDownSkill => 1,
        _ => 0,
    };

    /// <summary>
    /// Pairs each language table with the name shown in failure messages. A table added here comes
    /// under the rule that row ids equal row positions; its placeholders are checked only where a
    /// test calls Text for it.
    /// </summary>
    private IEnumerable<(string, LangScriptableObject?)> LanguageTables() =>
    [
        ("ContinentsLang", Tables.continentsLang), ("SkillsLang", Tables.skillsLang), ("SpeechesLang", Tables.speechesLang),
        ("LeaderBoardRankLang", Tables.learderBoardRankLang), ("QuestLang", Tables.questLang), ("HeroLang", Tables.heroLang),
        ("TipLang", Tables.tipLang), ("FeatureUnlockLang", Tables.featureUnlockLang), ("PrefixLang", Tables.prefixLang),
        ("RuneLang", Tables.runeLang), ("WeaponPropertyLang", Tables.weaponPropertyLang),
    ];
}
