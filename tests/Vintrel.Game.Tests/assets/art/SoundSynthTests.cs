/*
 * Renders sound effects and music loops to 16-bit samples and checks them as data: repeatable,
 * audible, different by id and as long as their recipe says. The low rate of 8000 in the length
 * checks keeps the arrays small. The WAV tests then read the encoded header at fixed offsets and
 * write a real file into a temporary folder.
 */
using System.Buffers.Binary;
using Vintrel.Engine.Art.Sound;
using Vintrel.Game.Assets.Art;

namespace Vintrel.Game.Tests.Assets.Art;

public class SoundSynthTests
{
    [Fact]
    public void Every_table_entry_renders_the_same_samples_each_time_and_is_not_silent()
    {
        foreach (var (group, count) in SoundTable.IdCounts)
            for (var id = 0; id < count; id++)
            {
                var first = SoundTable.Render(group, id);
                Assert.True(first.AsSpan().SequenceEqual(SoundTable.Render(group, id)), $"{group}/{id} changed between renders");
                // The cast to int comes first because Math.Abs throws on a short of -32768. A peak
                // above 1000 of 32767 counts as audible.
                Assert.True(first.Max(s => Math.Abs((int)s)) > 1000, $"{group}/{id} is silent");
            }
    }

    [Fact]
    public void Different_ids_sound_different_and_pairs_outside_the_table_still_render()
    {
        Assert.False(SoundTable.Render(10, 3).AsSpan().SequenceEqual(SoundTable.Render(10, 4)));
        Assert.False(SoundTable.Render(1, 0).AsSpan().SequenceEqual(SoundTable.Render(1, 13)));
        // Neither an unknown group, a negative id nor an id past the count may throw or give an
        // empty clip.
        Assert.NotEmpty(SoundTable.Render(42, -7));
        Assert.NotEmpty(SoundTable.Render(3, 999));
    }

    [Fact]
    public void A_clip_lasts_its_recipe_length_and_music_loops_are_whole_bars()
    {
        var recipe = SoundTable.Get(1, 13);
        // The cast cuts off the fraction of a sample, so a clip of 0.5 s would have 4000 samples.
        // The expected value must truncate in the same way.
        Assert.Equal((int)(recipe.Length * 8000), SoundSynth.Render(recipe, 1, 8000).Length);
        for (var id = 0; id < MusicLoops.Count; id++)
            Assert.Equal((int)(MusicLoops.LengthSeconds(id) * 8000), MusicLoops.Render(id, 8000).Length);
    }

    [Fact]
    public void Wav_encoding_writes_a_mono_16_bit_header_and_the_samples()
    {
        short[] samples = [0, 1000, -1000, short.MaxValue];
        var bytes = WavFile.Encode(samples, 22050);

        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal("WAVE", System.Text.Encoding.ASCII.GetString(bytes, 8, 4));
        // The size field leaves out the first 8 bytes: four samples make 44 + 8 = 52 bytes, so it
        // holds 44.
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22)));
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(34)));
        Assert.Equal(8, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40)));
        // Samples start at byte 44 and take 2 bytes each, so the third one lies at 44 + 2 * 2 =
        // 48.
        Assert.Equal(-1000, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(48)));
    }

    [Fact]
    public void Writing_a_wav_file_replaces_the_old_one_and_leaves_no_temporary_file()
    {
        var folder = Directory.CreateTempSubdirectory("vintrel-wav-").FullName;
        try
        {
            var path = Path.Combine(folder, "click.wav");
            File.WriteAllText(path, "old");
            WavFile.Write(path, SoundTable.Render(1, 0), SoundSynth.DefaultSampleRate);

            Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(File.ReadAllBytes(path), 0, 4));
            // A single file means that the old click.wav was replaced and nothing was left beside
            // it.
            Assert.Single(Directory.GetFiles(folder));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
