/*
 * Holds eleven different characters as compile-time constants, so parsing code can switch on them;
 * two with the same value could not both be labels of one switch.
 */
namespace Vintrel.Game.Framework;

/// <summary>Single separator and marker characters.</summary>
public static partial class GameConfig
{
    public const char PIPE = '|';
    public const char DOT = '.';
    public const char SPACE = ' ';
    public const char UNDER_LINE = '_';
    public const char DAY_SYS = '/';
    public const char QUESTIONMARK = '?';
    public const char EXCLAMATIONMARK = '!';
    public const char TEXT_BOLD_BLUE = '@';
    public const char TEXT_BOLD_RED = '#';
    public const char TEXT_BOLD_GREEN = '$';
    public const char TEXT_ITALIC_VIOLET = '^';
}
