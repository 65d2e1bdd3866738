using System.Text;

namespace Vintrel.Game.Framework;

/// <summary>Text helpers.</summary>
internal static partial class Utils
{
    /// <summary>The base letters, then for each base letter in that order the group of its accented forms.</summary>
    public static readonly IReadOnlyList<string> VietnameseSigns = Array.AsReadOnly(new[]
    {
        "aAeEoOuUiIdDyY",
        "áàạảãâấầậẩẫăắằặẳẵ",
        "ÁÀẠẢÃÂẤẦẬẨẪĂẮẰẶẲẴ",
        "éèẹẻẽêếềệểễ",
        "ÉÈẸẺẼÊẾỀỆỂỄ",
        "óòọỏõôốồộổỗơớờợởỡ",
        "ÓÒỌỎÕÔỐỒỘỔỖƠỚỜỢỞỠ",
        "úùụủũưứừựửữ",
        "ÚÙỤỦŨƯỨỪỰỬỮ",
        "íìịỉĩ",
        "ÍÌỊỈĨ",
        "đ",
        "Đ",
        "ýỳỵỷỹ",
        "ÝỲỴỶỸ",
    });

    public static string LimitText(string text, int limitLength) =>
        text.Length > limitLength ? text[..limitLength] + "..." : text;

    /// <summary>The parts between "_" on separate lines.</summary>
    public static string GetStringEndLine(string text) => string.Join("\n", text.Split('_'));

    /// <summary>Each part between "|" as a "- " line.</summary>
    public static string FormatDesciprtionText(string text)
    {
        if (text.Length == 0)
        {
            return text;
        }

        var builder = new StringBuilder();
        foreach (var part in text.Split('|'))
        {
            builder.Append("- ").Append(part).Append('\n');
        }

        return builder.ToString();
    }

    /// <summary>Replaces every accented letter by its base letter.</summary>
    public static string RemoveSignsVietkey(string text)
    {
        var builder = new StringBuilder(text);
        var baseLetters = VietnameseSigns[0];
        for (var group = 1; group < VietnameseSigns.Count; group++)
        {
            foreach (var accented in VietnameseSigns[group])
            {
                builder.Replace(accented, baseLetters[group - 1]);
            }
        }

        return builder.ToString();
    }
}
