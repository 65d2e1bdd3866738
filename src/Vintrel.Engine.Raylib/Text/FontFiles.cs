/*
 * Builds font paths from the program's base directory, not the working directory, without checking
 * that the file exists.
 */
namespace Vintrel.Engine.Raylib.Text;

/// <summary>The bundled TTF files, copied beside the program under assets/fonts.</summary>
public static class FontFiles
{
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "assets", "fonts");

    /// <summary>
    /// Regular and any undefined value fall through to the plain face.
    /// </summary>
    public static string PathOf(FontStyle style) => Path.Combine(Folder, style switch
    {
        FontStyle.Bold => "DejaVuSans-Bold.ttf",
        FontStyle.Italic => "DejaVuSans-Oblique.ttf",
        FontStyle.BoldItalic => "DejaVuSans-BoldOblique.ttf",
        _ => "DejaVuSans.ttf",
    });
}
