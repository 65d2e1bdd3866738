/*
 * Turns the comma-separated text into a list of classes in the order given, or returns a message
 * for the first rule broken; exactly one half of the returned pair is null.
 */
using System.Globalization;
using Vintrel.Game;

namespace Vintrel.Desktop;

/// <summary>Reads the --team list: one to four different classes by number, joined by commas.</summary>
public static class TeamOption
{
    public const int MaxHeroes = 4;

    public static (IReadOnlyList<ClassType>? Team, string? Error) Parse(string text)
    {
        var team = new List<ClassType>();
        foreach (string piece in text.Split(','))
        {
            // NumberStyles.None accepts digits only, so a sign, a space or an empty piece, as in
            // "1,,2", ends in this error.
            if (!int.TryParse(piece, NumberStyles.None, CultureInfo.InvariantCulture, out int number) || number >= (int)ClassType.Limit)
                return (null, $"--team needs class numbers from 0 to {(int)ClassType.Limit - 1} joined by commas (0 knight, 1 cleric, 2 archer, 3 assassin, 4 mage), not '{text}'.");
            var classType = (ClassType)number;
            if (team.Contains(classType)) return (null, $"--team names the {classType.ToString().ToLowerInvariant()} twice in '{text}'; each class fights once.");
            team.Add(classType);
        }
        if (team.Count > MaxHeroes) return (null, $"--team takes at most {MaxHeroes} classes, not {team.Count} ('{text}').");
        return (team, null);
    }
}
