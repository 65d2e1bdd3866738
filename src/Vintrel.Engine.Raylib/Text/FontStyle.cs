/*
 * Style bits that combine with OR: Bold (1) and Italic (2) give 3, BoldItalic.
 */
namespace Vintrel.Engine.Raylib.Text;

[Flags]
public enum FontStyle
{
    Regular = 0,
    Bold = 1,
    Italic = 2,
    BoldItalic = Bold | Italic,
}
