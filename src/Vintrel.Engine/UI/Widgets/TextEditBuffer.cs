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
    readonly List<string> m_Letters = new();

    public int Caret { get; private set; }
    /// <summary>Most letters allowed; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }
    public int Length => m_Letters.Count;

    public string Text
    {
        get => string.Concat(m_Letters);
        set
        {
            m_Letters.Clear();
            m_Letters.AddRange(Letters(value ?? ""));
            if (CharacterLimit > 0 && m_Letters.Count > CharacterLimit)
                m_Letters.RemoveRange(CharacterLimit, m_Letters.Count - CharacterLimit);
            Caret = m_Letters.Count;
        }
    }

    /// <summary>The text before the caret, for placing it on screen.</summary>
    public string BeforeCaret => string.Concat(m_Letters.Take(Caret));

    /// <summary>Inserts typed text at the caret; control characters are dropped. True when the text changed.</summary>
    public bool Type(string typed)
    {
        bool changed = false;
        foreach (var letter in Letters(typed))
        {
            if (char.IsControl(letter[0])) continue;
            if (CharacterLimit > 0 && m_Letters.Count >= CharacterLimit) break;
            m_Letters.Insert(Caret++, letter);
            changed = true;
        }
        return changed;
    }

    public bool Backspace()
    {
        if (Caret == 0) return false;
        m_Letters.RemoveAt(--Caret);
        return true;
    }

    public bool Delete()
    {
        if (Caret >= m_Letters.Count) return false;
        m_Letters.RemoveAt(Caret);
        return true;
    }

    public void MoveCaret(int by) => Caret = Math.Clamp(Caret + by, 0, m_Letters.Count);
    public void CaretToStart() => Caret = 0;
    public void CaretToEnd() => Caret = m_Letters.Count;

    static IEnumerable<string> Letters(string text)
    {
        var e = StringInfo.GetTextElementEnumerator(text.Normalize(NormalizationForm.FormC));
        while (e.MoveNext()) yield return e.GetTextElement();
    }
}
