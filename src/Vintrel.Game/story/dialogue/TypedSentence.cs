using System.Text;

namespace Vintrel.Game.Story;

/// <summary>
/// One line's text as it is typed word by word: built once per line, it holds the whole line with its
/// markup, how many letters are shown once each word is typed (the label lays the line out once and
/// reveals letters), and which words end a sentence.
/// </summary>
internal sealed class TypedSentence
{
    private readonly StringBuilder builder = new();
    private readonly List<int> lettersAfter = [];
    private readonly List<bool> sentenceEnds = [];

    /// <summary>Words in the line; 0 for an empty line.</summary>
    public int Count => lettersAfter.Count;

    /// <summary>The whole line with its markup.</summary>
    public string Whole { get; private set; } = string.Empty;

    /// <summary>Takes a new line: its words are split at every space.</summary>
    public void Build(string text)
    {
        lettersAfter.Clear();
        sentenceEnds.Clear();
        builder.Clear();
        Whole = string.Empty;
        if (text.Length == 0) return;
        int letters = 0;
        foreach (string word in text.Split(' '))
        {
            DialogueMarkup.Append(builder, word);
            letters += DialogueMarkup.LettersOf(word);
            lettersAfter.Add(letters);
            sentenceEnds.Add(DialogueMarkup.HasDotEndOfString(word));
        }
        Whole = builder.ToString();
    }

    /// <summary>The letters shown once word <paramref name="index"/> is typed.</summary>
    public int LettersAfter(int index) => lettersAfter[index];

    /// <summary>The word ends a sentence inside the line: typing stops there until a click.</summary>
    public bool StopsAfter(int index) => index < lettersAfter.Count - 1 && sentenceEnds[index];
}
