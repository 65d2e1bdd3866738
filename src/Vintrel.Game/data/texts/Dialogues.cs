namespace Vintrel.Game.Data;

/// <summary>A dialogue: the ids of its speeches in order.</summary>
public sealed class Dialouge
{
    public int id;
    public int[] lstConversations = [];

    public Dialouge()
    {
    }

    /// <summary>"ID" and "Conversation", speech ids joined by "|".</summary>
    public Dialouge(CsvRow row)
    {
        id = row.GetInt("ID");
        lstConversations = row.Parse("Conversation", IntList.Parse);
    }
}

/// <summary>One line of a dialogue: who speaks, with which face; its sentence is the same row of the speech texts.</summary>
public sealed class Speech
{
    public int id;
    public DialogueCharacterType character;
    public int characterAnimIndex;

    public Speech()
    {
    }

    /// <summary>"ID", "IdClass" (a speaker number) and "FaceState".</summary>
    public Speech(CsvRow row)
    {
        id = row.GetInt("ID");
        character = (DialogueCharacterType)row.GetInt("IdClass");
        characterAnimIndex = row.GetInt("FaceState");
    }
}

public sealed class DialougesScriptableObject : ScriptableObjectContainer
{
    public Dialouge[] lstDialouge = [];

    public override void LoadDataFromCSV(List<CsvRow> data) => lstDialouge = BuildRecords(data, row => new Dialouge(row));
}

public sealed class SpeechesScriptableObject : ScriptableObjectContainer
{
    public Speech[] lstSpeeches = [];

    public override void LoadDataFromCSV(List<CsvRow> data) => lstSpeeches = BuildRecords(data, row => new Speech(row));
}
