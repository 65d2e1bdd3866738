using Vintrel.Game.Data;

namespace Vintrel.Game.Story;

/// <summary>
/// Turns the dialogue, speech and speech-text tables into ready dialogues, one per dialogue row in table
/// order. A table not loaded, or a speech id that a table does not hold, is a <see cref="TableDataException"/>
/// naming the dialogue table and row.
/// </summary>
internal static class DialogueBuild
{
    public static CombinationDialogueBox[] Build(CSVLoad tables)
    {
        DialougesScriptableObject dialogues = tables.dialogueData ?? throw NotLoaded("Dialogues");
        Speech[] speeches = (tables.speechData ?? throw NotLoaded("Speeches")).lstSpeeches;
        LangScriptableObject texts = tables.speechesLang ?? throw NotLoaded("SpeechesLang");
        Dialouge[] rows = dialogues.lstDialouge;
        var built = new CombinationDialogueBox[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            int[] speechIds = rows[i].lstConversations;
            var lines = new DialogueBox[speechIds.Length];
            for (int j = 0; j < speechIds.Length; j++)
            {
                lines[j] = Line(tables, speeches, texts, speechIds[j], dialogues.linkCsv, i);
            }
            built[i] = new CombinationDialogueBox(rows[i].id, lines);
        }
        return built;
    }

    private static DialogueBox Line(CSVLoad tables, Speech[] speeches, LangScriptableObject texts, int speechId, string table, int row)
    {
        if (speechId < 0 || speechId >= speeches.Length)
        {
            throw new TableDataException(table, row, 0, "Conversation", $"speech {speechId} is not a row of the speech table ({speeches.Length} rows).");
        }
        Speech speech = speeches[speechId];
        try
        {
            string sentence = tables.GetStringFromID(texts, speechId);
            return new DialogueBox(tables.GetHeroName(speech.character), speech.character, null, speech.characterAnimIndex, sentence);
        }
        catch (ArgumentOutOfRangeException error)
        {
            throw new TableDataException(table, row, 0, "Conversation", $"speech {speechId}: {error.Message}", error);
        }
    }

    private static TableDataException NotLoaded(string table) => new(table, -1, 0, null, "the table is not loaded.");
}
