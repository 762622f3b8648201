/*
 * Checks the game's sounds as raw samples: loud enough, never at full scale, complete by name, and
 * with music that loops without a jump. It then checks the WAV form of one sound field by field
 * and the export of all of them to a folder. SoundLibrary supplies the samples by name, and
 * WavWriter turns them into a file.
 */
using System.Buffers.Binary;
using Brimlake.Presentation.Sound;

namespace Brimlake.Tests.Sound;

public sealed class SoundLibraryTests
{
    /// <summary>
    /// Taken from the library itself, so a newly added sound is checked without a change here.
    /// </summary>
    public static TheoryData<string> Names => [.. SoundLibrary.AllNames];

    [Theory]
    [MemberData(nameof(Names))]
    public void Sound_is_audible_and_never_clips(string name)
    {
        var pcm = SoundLibrary.Get(name)!;
        // Root mean square of the samples; the cast to double keeps the squares from overflowing.
        double rms = Math.Sqrt(pcm.Samples.Average(s => (double)s * s));
        Assert.True(rms > 500, $"{name} is nearly silent (rms {rms:F0})");
        // Widened to int first, because Math.Abs on the short value -32768 throws. As an int it
        // gives 32768 and fails the limit as it should.
        Assert.True(pcm.Samples.Max(s => Math.Abs((int)s)) < short.MaxValue, $"{name} clips");
    }

    [Fact]
    public void Every_named_sound_is_served()
    {
        string[] names = [SoundNames.Coin, SoundNames.Click, SoundNames.Merge, SoundNames.RandomResult, SoundNames.RouletteTick,
            SoundNames.RouletteStop, SoundNames.Flap, SoundNames.Hit, SoundNames.GameOver, SoundNames.LevelUp, SoundNames.Warning, SoundNames.Music];
        // Sorted on both sides, so the order is free but a missing or an extra name fails.
        Assert.Equal(names.Order(), SoundLibrary.AllNames.Order());
        Assert.Null(SoundLibrary.Get("nope"));
    }

    [Fact]
    public void Music_is_a_long_loop_whose_end_runs_into_its_start()
    {
        var music = SoundLibrary.Get(SoundNames.Music)!;
        Assert.True(music.Seconds >= 30);
        var s = music.Samples;
        // A seam shows as a jump between the last and the first sample, far beyond the usual step between neighbours.
        double usualStep = Enumerable.Range(1, s.Length - 1).Average(i => Math.Abs(s[i] - s[i - 1]));
        Assert.True(Math.Abs(s[0] - s[^1]) < usualStep * 8, $"seam jump {Math.Abs(s[0] - s[^1])} vs usual {usualStep:F0}");
    }

    [Fact]
    public void Wav_header_describes_16_bit_mono_at_the_sample_rate()
    {
        var pcm = SoundLibrary.Get(SoundNames.Click)!;
        using var stream = new MemoryStream();
        WavWriter.Write(pcm, stream);
        var wav = stream.ToArray();
        Assert.Equal("RIFF"u8.ToArray(), wav[..4]);
        // The RIFF size leaves out the 8 bytes of the tag and of the size field itself.
        Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(4)));
        // The offsets are those of the plain 44-byte header: channels at 22, sample rate at 24,
        // bits per sample at 34 and data size at 40. An extra chunk before the data would move the
        // last one.
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(22)));
        Assert.Equal(pcm.SampleRate, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(34)));
        Assert.Equal(pcm.Samples.Length * 2, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(40)));
    }

    [Fact]
    public void Write_all_puts_one_wav_per_sound_in_the_folder()
    {
        string dir = Path.Combine(Path.GetTempPath(), "brimlake-sounds-test");
        SoundLibrary.WriteAll(dir);
        // The count is exact, so the folder must hold no other WAV files; deleting it afterwards
        // keeps the next run's count right.
        Assert.Equal(SoundLibrary.AllNames.Count, Directory.GetFiles(dir, "*.wav").Length);
        Directory.Delete(dir, recursive: true);
    }
}
