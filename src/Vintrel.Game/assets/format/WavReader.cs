/*
 * Walks the chunks that follow the 12-byte RIFF header, keeps the format from "fmt " and returns a
 * clip at the first "data" chunk. Other chunks are skipped, and input it cannot use raises
 * InvalidDataException. BundleArchive calls it for sound assets after charging the decoded size to
 * its budget.
 */
using System.Buffers.Binary;
using Vintrel.Engine.Audio;

namespace Vintrel.Game.Assets;

/// <summary>Reads 16-bit PCM WAV files (mono or stereo) into audio clips.</summary>
internal static class WavReader
{
    public static AudioClip Read(string name, ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < 12 || !bytes[..4].SequenceEqual("RIFF"u8) || !bytes[8..12].SequenceEqual("WAVE"u8))
            throw new InvalidDataException($"\"{name}\" is not a WAV file.");
        // Zero channels also means no format has been accepted yet, as an accepted one has 1 or 2.
        int channels = 0, rate = 0, bits = 0;
        var position = 12;
        while (position + 8 <= bytes.Length)
        {
            var id = bytes.Slice(position, 4);
            var size = BinaryPrimitives.ReadInt32LittleEndian(bytes[(position + 4)..]);
            var body = position + 8;
            // Compared without adding, so a size near the integer limit cannot wrap around.
            if (size < 0 || size > bytes.Length - body) throw new InvalidDataException($"\"{name}\" has a cut chunk.");
            // The 16 bytes cover the last field read, at offset 14; a shorter format chunk is
            // skipped like an unknown one.
            if (id.SequenceEqual("fmt "u8) && size >= 16)
            {
                var format = BinaryPrimitives.ReadInt16LittleEndian(bytes[body..]);
                channels = BinaryPrimitives.ReadInt16LittleEndian(bytes[(body + 2)..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(bytes[(body + 4)..]);
                bits = BinaryPrimitives.ReadInt16LittleEndian(bytes[(body + 14)..]);
                if (format != 1 || bits != 16 || channels is < 1 or > 2 || rate <= 0)
                    throw new InvalidDataException($"\"{name}\" is not 16-bit PCM mono or stereo.");
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (channels == 0) throw new InvalidDataException($"\"{name}\" has its data before its format.");
                // Whole frames only: 7 bytes of stereo give 3 samples, so 1 frame, and the rest is
                // dropped.
                var frames = size / 2 / channels;
                var samples = new float[frames * channels];
                // Dividing by 32768 maps -32768 to -1 and 32767 to just below 1.
                for (var i = 0; i < samples.Length; i++)
                    samples[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes[(body + i * 2)..]) / 32768f;
                return new AudioClip(name, samples, rate, channels);
            }

            // Chunks are padded to even length: a 5-byte body at 20 puts the next header at 26.
            position = body + size + (size & 1);
        }

        throw new InvalidDataException($"\"{name}\" has no sound data.");
    }
}
