using System.Globalization;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using StatValueType = Vintrel.Game.Data.ValueType;

namespace Vintrel.Game.Framework;

/// <summary>Number formats shown to the player, always in the invariant form.</summary>
internal static partial class Utils
{
    private const string NUMBER_FORMAT = "#,##0";
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    // The counts item cells write, each made once when first shown (list cells refill while they scroll);
    // two threads making the same one at once only make it twice.
    private const int KeptNumbers = 10_000;
    private static readonly string?[] KeptNumberTexts = new string?[KeptNumbers];

    public static string FormatTextNumber(int number) =>
        number is >= 0 and < KeptNumbers ? KeptNumberTexts[number] ??= number.ToString(NUMBER_FORMAT, Invariant) : number.ToString(NUMBER_FORMAT, Invariant);

    public static string FormatTextNumber(double number) => number.ToString(NUMBER_FORMAT, Invariant);

    public static string FormatTextNumber(double numberRequire, double numberCurrent) =>
        numberRequire.ToString(Invariant) + "/" + numberCurrent.ToString(Invariant);

    /// <summary>Rounds to the nearest ten, halves to even: 15 gives 20, 25 gives 20.</summary>
    public static int RoundTo10(int target) => (int)Math.Round(target / 10.0, MidpointRounding.ToEven) * 10;

    public static string GetValueFormat(StatValueType valueType) => valueType switch
    {
        StatValueType.Percent => "{0}%",
        StatValueType.Second => "{0}s",
        StatValueType.Times => "{0}s",
        _ => "{0}",
    };

    /// <summary>The label and the value text of one stat row of an item card.</summary>
    public static (string label, string value) FormatTextPropertyStatItem(PropertyStatsType statType, StatValueType valueType, float value)
    {
        return (StatLabels.Of(statType), string.Format(Invariant, GetValueFormat(valueType), FormatStatValue(value)));
    }

    /// <summary>A stat value: below 10 in its shortest form (2.5), else rounded half to even with group separators (12, 1,235).</summary>
    public static string FormatStatValue(float value) => value < 10 ? value.ToString(Invariant) : FormatTextNumber(Math.Round(value));

    /// <summary>Decimal integer parse; 0 when the text is not one.</summary>
    public static int ConvertToInt(string? text) =>
        int.TryParse(text, NumberStyles.Integer, Invariant, out var value) ? value : 0;

    public static bool IntToBool(int value) => value != 0;

    public static int GetMin(int[] values) => values.Min();

    public static int GetMax(int[] values) => values.Max();

    /// <summary>Skills are numbered across the classes in blocks of 19.</summary>
    public static int GetIDFromAllSkill(ClassType classType, int idAll) => idAll - 19 * (int)classType;
}
