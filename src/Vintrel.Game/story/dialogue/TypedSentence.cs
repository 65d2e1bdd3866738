using System.Text;

namespace Vintrel.Game.Story;

/// <summary>
/// One line's text as it is typed word by word: built once per line, it holds the shown text after each
/// word (with its markup), so a typed word only swaps in a ready string, and which words end a sentence.
/// </summary>
internal sealed class TypedSentence
{
    private readonly StringBuilder builder = new();
    private readonly List<string> shown = [];
    private readonly List<bool> sentenceEnds = [];

    /// <summary>Words in the line; 0 for an empty line.</summary>
    public int Count => shown.Count;

    /// <summary>The whole line with its markup.</summary>
    public string Whole => shown.Count == 0 ? string.Empty : shown[^1];

    /// <summary>Takes a new line: its words are split at every space.</summary>
    public void Build(string text)
    {
        shown.Clear();
        sentenceEnds.Clear();
        builder.Clear();
        if (text.Length == 0) return;
        foreach (string word in text.Split(' '))
        {
            shown.Add(DialogueMarkup.Append(builder, word).ToString());
            sentenceEnds.Add(DialogueMarkup.HasDotEndOfString(word));
        }
    }

    /// <summary>The text shown once word <paramref name="index"/> is typed.</summary>
    public string ShownAfter(int index) => shown[index];

    /// <summary>The word ends a sentence inside the line: typing stops there until a click.</summary>
    public bool StopsAfter(int index) => index < shown.Count - 1 && sentenceEnds[index];
}
