using Vintrel.Engine.Storage;
using RL = Raylib_cs.Raylib;

namespace Vintrel.Engine.Raylib.Window;

/// <summary>Saves the frame on screen as a PNG, written crash-safely (temporary file in the same folder, renamed over).</summary>
public static class Screenshot
{
    /// <summary>Call after the frame is drawn and before it is presented.</summary>
    public static unsafe void Save(string path)
    {
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        var image = RL.LoadImageFromScreen();
        try
        {
            var size = 0;
            byte* png;
            fixed (byte* type = ".png\0"u8)
                png = RL.ExportImageToMemory(image, (sbyte*)type, &size);
            if (png == null || size <= 0)
                throw new IOException($"Could not encode the screenshot for {path}.");
            try
            {
                AtomicFile.WriteAllBytes(path, new ReadOnlySpan<byte>(png, size));
            }
            finally
            {
                RL.MemFree(png);
            }
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }
}
