using System.Globalization;
using System.Text;

namespace Vintrel.Engine.UI;

/// <summary>
/// The editable text of an input field: a caret between letters (counted in text elements, so an
/// accented letter typed as two code points moves as one), typing, backspace and delete, and an
/// optional limit on the number of letters.
/// </summary>
public sealed class TextEditBuffer
{
    readonly List<string> letters = new();

    public int Caret { get; private set; }
    /// <summary>Most letters allowed; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }
    public int Length => letters.Count;

    public string Text
    {
        get => string.Concat(letters);
        set
        {
            letters.Clear();
            letters.AddRange(Letters(value ?? ""));
            if (CharacterLimit > 0 && letters.Count > CharacterLimit)
                letters.RemoveRange(CharacterLimit, letters.Count - CharacterLimit);
            Caret = letters.Count;
        }
    }

    /// <summary>The text before the caret, for placing it on screen.</summary>
    public string BeforeCaret => string.Concat(letters.Take(Caret));

    /// <summary>Inserts typed text at the caret; control characters are dropped. True when the text changed.</summary>
    public bool Type(string typed)
    {
        bool changed = false;
        foreach (var letter in Letters(typed))
        {
            if (char.IsControl(letter[0])) continue;
            if (CharacterLimit > 0 && letters.Count >= CharacterLimit) break;
            letters.Insert(Caret++, letter);
            changed = true;
        }
        return changed;
    }

    public bool Backspace()
    {
        if (Caret == 0) return false;
        letters.RemoveAt(--Caret);
        return true;
    }

    public bool Delete()
    {
        if (Caret >= letters.Count) return false;
        letters.RemoveAt(Caret);
        return true;
    }

    public void MoveCaret(int by) => Caret = Math.Clamp(Caret + by, 0, letters.Count);
    public void CaretToStart() => Caret = 0;
    public void CaretToEnd() => Caret = letters.Count;

    static IEnumerable<string> Letters(string text)
    {
        var e = StringInfo.GetTextElementEnumerator(text.Normalize(NormalizationForm.FormC));
        while (e.MoveNext()) yield return e.GetTextElement();
    }
}
