using Vintrel.Engine;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Screens.Blacksmith;

/// <summary>The "owned/required" label of a requirement cell or a prefix stone, in the short colour when too few are owned.</summary>
internal static class RequirementLabel
{
    public const string FORMAT = "{0}/{1}";

    /// <summary>The short colour when the interface config sets none.</summary>
    public static readonly Color ShortColor = new(1f, 0.3f, 0.25f);

    public static string Text(int owned, int required) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, FORMAT, Utils.FormatTextNumber(owned), Utils.FormatTextNumber(required));

    public static bool IsShort(int owned, int required) => owned < required;
}
