/*
 * Writes a 44-byte header and then the samples, leaving the stream open for its owner to close.
 */
using System.Text;

namespace Brimlake.Presentation.Sound;

/// <summary>Writes a sound as a plain 16-bit mono PCM WAV file.</summary>
public static class WavWriter
{
    public static void Write(Pcm pcm, Stream output)
    {
        using var w = new BinaryWriter(output, Encoding.ASCII, leaveOpen: true);
        int dataBytes = pcm.Samples.Length * 2;
        w.Write("RIFF"u8);
        // Bytes that follow this field: 4 for the form name, 24 for the format chunk, 8 for the
        // data chunk's header, then the samples.
        w.Write(36 + dataBytes);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1); // PCM
        w.Write((short)1); // mono
        w.Write(pcm.SampleRate);
        // Bytes per second: 22050 samples of two bytes make 44100.
        w.Write(pcm.SampleRate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(dataBytes);
        foreach (short s in pcm.Samples)
        {
            w.Write(s);
        }
    }
}
