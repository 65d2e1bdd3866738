/*
 * Builds the tutorial array from three CSV texts, one loop per text. The tutorials come first,
 * because step and monster rows name their tutorial by ID and can only be attached once it exists.
 * Those rows gather in one list per tutorial, in table order, and become arrays at the end. The
 * typed helpers fetch a cell, parse it strictly and throw on the first bad value, so a caller gets
 * a complete array or an exception.
 */
using System.Globalization;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Story;

/// <summary>
/// Reads the tutorial list from its three tables: the tutorials (flags and unlock condition), their steps
/// in order, and their scripted monster groups. A bad cell is a <see cref="TableDataException"/> naming
/// the table, the row and the column.
/// </summary>
internal static class TutorialFile
{
    /// <summary>
    /// Here these names only label errors; Read receives the table contents as arguments.
    /// </summary>
    public const string TUTORIALS = "Tutorials";
    public const string STEPS = "TutorialSteps";
    public const string MONSTERS = "TutorialMonsters";

    /// <summary>The tutorials in table order; dialogue ids must be rows of a dialogue table of that many rows.</summary>
    public static Tutorial[] Read(string tutorials, string steps, string monsters, int dialogueCount)
    {
        var list = new List<Tutorial>();
        foreach (CsvRow row in CSVReader.GetListFromContent(tutorials))
        {
            list.Add(new Tutorial
            {
                tutorialID = Named<TutorialID>(TUTORIALS, row, "ID"),
                name = row["Name"],
                isUnlocked = Flag(TUTORIALS, row, "Unlocked"),
                needFinishLevel = Flag(TUTORIALS, row, "NeedFinishLevel"),
                isAutoUnlock = Flag(TUTORIALS, row, "AutoUnlock"),
                condition = new TutorialUnlockCondition
                {
                    continentUnlocked = Named<ContinentType>(TUTORIALS, row, "Continent"),
                    levelUnlocked = Integer(TUTORIALS, row, "Level"),
                    levelUserUnlocked = Integer(TUTORIALS, row, "LevelUser"),
                },
            });
        }
        // Each tutorial gets an empty list up front, so adding a row needs no existence check and
        // a tutorial without steps can still be found at the end.
        var stepsOf = list.ToDictionary(t => t, _ => new List<TutorialData>());
        foreach (CsvRow row in CSVReader.GetListFromContent(steps))
        {
            Tutorial owner = Owner(list, STEPS, row);
            int dialogue = Integer(STEPS, row, "Dialogue");
            // With 10 dialogue rows, -1 to 9 pass and 10 throws; -1 is the one value accepted
            // outside the table.
            if (dialogue < -1 || dialogue >= dialogueCount) throw Bad(STEPS, row, "Dialogue", $"dialogue {dialogue} is not a row of the dialogue table ({dialogueCount} rows)");
            stepsOf[owner].Add(new TutorialData
            {
                buttonTutorialID = Named<ButtonTutorialID>(STEPS, row, "Button"),
                dialogueID = dialogue,
                canStartAt = Flag(STEPS, row, "CanStartAt"),
                forceStartAt = Flag(STEPS, row, "ForceStartAt"),
                canStopSyncData = Flag(STEPS, row, "StopSync"),
            });
        }
        var groupsOf = list.ToDictionary(t => t, _ => new List<MonsterTutorialInfo>());
        foreach (CsvRow row in CSVReader.GetListFromContent(monsters))
        {
            groupsOf[Owner(list, MONSTERS, row)].Add(new MonsterTutorialInfo
            {
                monsterInfo = new MonsterInfo
                {
                    type = Named<MonsterType>(MONSTERS, row, "Type"),
                    level = Integer(MONSTERS, row, "Level"),
                    position = Integer(MONSTERS, row, "Position"),
                },
                monsterDamageExtra = Number(MONSTERS, row, "DamageExtra"),
                numberMonster = Integer(MONSTERS, row, "Number"),
            });
        }
        foreach (Tutorial tutorial in list)
        {
            tutorial.tutorialDataList = stepsOf[tutorial].ToArray();
            tutorial.monsterList = groupsOf[tutorial].ToArray();
            if (tutorial.tutorialDataList.Length == 0) throw new TableDataException(STEPS, -1, 0, null, $"tutorial {tutorial.tutorialID} has no step");
        }
        return list.ToArray();
    }

    private static Tutorial Owner(List<Tutorial> list, string table, CsvRow row)
    {
        // Parsing first separates an unknown name from a valid ID that has no tutorial row. The
        // first match wins, so a later tutorial repeating an ID gets no steps and cannot pass the
        // final check.
        TutorialID id = Named<TutorialID>(table, row, "Tutorial");
        return list.FirstOrDefault(t => t.tutorialID == id) ?? throw Bad(table, row, "Tutorial", $"tutorial {id} is not in the {TUTORIALS} table");
    }

    /// <summary>
    /// Enum.TryParse also accepts numerals, so "3" would pass if 3 were a defined value; the int
    /// check refuses it. Names are case-sensitive.
    /// </summary>
    private static T Named<T>(string table, CsvRow row, string column) where T : struct, Enum =>
        Enum.TryParse(Cell(table, row, column), false, out T value) && Enum.IsDefined(value) && !int.TryParse(row[column], out _)
            ? value
            : throw Bad(table, row, column, $"unknown {typeof(T).Name} \"{row[column]}\"");

    /// <summary>
    /// Overflow fails like any other bad text. Ranges are not checked here.
    /// </summary>
    private static int Integer(string table, CsvRow row, string column) =>
        int.TryParse(Cell(table, row, column), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : throw Bad(table, row, column, $"\"{row[column]}\" is not a whole number");

    /// <summary>
    /// The invariant culture reads "1.5" the same on any machine, and "1,5" throws because this
    /// style allows no thousands separators.
    /// </summary>
    private static float Number(string table, CsvRow row, string column) =>
        float.TryParse(Cell(table, row, column), NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : throw Bad(table, row, column, $"\"{row[column]}\" is not a number");

    /// <summary>
    /// The match is exact: "true" or an empty cell throws.
    /// </summary>
    private static bool Flag(string table, CsvRow row, string column) => Cell(table, row, column) switch
    {
        "1" => true,
        "0" => false,
        _ => throw Bad(table, row, column, $"\"{row[column]}\" is neither 0 nor 1"),
    };

    /// <summary>
    /// Only an absent column fails here; an empty cell is returned and left to the calling parser
    /// to refuse.
    /// </summary>
    private static string Cell(string table, CsvRow row, string column) =>
        row.TryGetValue(column, out string? text) ? text : throw Bad(table, row, column, "the cell is missing");

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can use it in throw expressions.
    /// </summary>
    private static TableDataException Bad(string table, CsvRow row, string column, string problem) => new(table, row.Index, row.LineNumber, column, problem);
}
