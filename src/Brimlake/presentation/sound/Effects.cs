/*
 * Builds the effects from notes given as start, length, pitch and wave, with times in seconds.
 * Every public method passes its notes to Render, which creates a fresh Synth, plays them into it
 * and converts the mix to samples. That conversion scales the loudest point to a fixed peak, so
 * the volumes here set only the balance between notes of one sound, not its loudness against the
 * others.
 */
namespace Brimlake.Presentation.Sound;

/// <summary>The short effect sounds: bright and soft, in the music's key so they never jar.</summary>
public static class Effects
{
    public static Pcm Coin() => Render(0.35, s =>
    {
        s.Note(0, 0.08, Synth.Midi(83), Wave.Square, 0.4f);
        s.Note(0.07, 0.28, Synth.Midi(88), Wave.Square, 0.4f);
    });

    public static Pcm Click() => Render(0.06, s => s.Note(0, 0.05, 1400, Wave.Triangle, 0.6f, 700, decay: 8));

    public static Pcm Merge() => Render(0.4, s =>
    {
        // The pitch glides up one octave, from 60 to 72, while the second note joins above it.
        s.Note(0, 0.35, Synth.Midi(60), Wave.Sine, 0.6f, Synth.Midi(72));
        s.Note(0.12, 0.26, Synth.Midi(79), Wave.Triangle, 0.3f);
    });

    public static Pcm RandomResult() => Render(0.7, s =>
    {
        int[] arpeggio = [72, 76, 79, 84];
        for (int i = 0; i < arpeggio.Length; i++)
        {
            // Starts lie 0.08 s apart and the notes overlap; the last runs from 0.24 to 0.64 s,
            // inside the 0.7 s buffer.
            s.Note(i * 0.08, 0.4, Synth.Midi(arpeggio[i]), Wave.Triangle, 0.5f);
        }
    });

    public static Pcm RouletteTick() => Render(0.04, s => s.Note(0, 0.035, 2200, Wave.Square, 0.4f, 1600, decay: 9));

    public static Pcm RouletteStop() => Render(0.6, s =>
    {
        s.Note(0, 0.55, Synth.Midi(79), Wave.Triangle, 0.5f);
        s.Note(0, 0.55, Synth.Midi(84), Wave.Sine, 0.4f);
    });

    public static Pcm Flap() => Render(0.12, s =>
    {
        // Noise ignores pitch, so the frequency is 0.
        s.Note(0, 0.1, 0, Wave.Noise, 0.4f, decay: 6);
        s.Note(0, 0.1, 500, Wave.Sine, 0.5f, 900);
    });

    public static Pcm Hit() => Render(0.18, s =>
    {
        s.Note(0, 0.16, 220, Wave.Square, 0.5f, 90, decay: 5);
        s.Note(0, 0.06, 0, Wave.Noise, 0.5f, decay: 6);
    });

    public static Pcm GameOver() => Render(1.3, s =>
    {
        int[] fall = [67, 64, 60, 55];
        for (int i = 0; i < fall.Length; i++)
        {
            // The last note is held longer: it starts at 0.66 s and ends at 1.26 s, just inside
            // the 1.3 s buffer.
            s.Note(i * 0.22, i == 3 ? 0.6 : 0.3, Synth.Midi(fall[i]), Wave.Triangle, 0.5f, decay: 2.5);
        }
    });

    public static Pcm LevelUp() => Render(1.0, s =>
    {
        int[] rise = [60, 64, 67, 72, 76, 79];
        for (int i = 0; i < rise.Length; i++)
        {
            s.Note(i * 0.07, 0.5, Synth.Midi(rise[i]), Wave.Square, 0.3f);
        }
        s.Note(0.42, 0.55, Synth.Midi(84), Wave.Triangle, 0.5f, decay: 2);
    });

    public static Pcm Warning() => Render(0.45, s =>
    {
        s.Note(0, 0.16, Synth.Midi(70), Wave.Square, 0.4f, decay: 1);
        s.Note(0.22, 0.16, Synth.Midi(70), Wave.Square, 0.4f, decay: 1);
    });

    /// <summary>
    /// The given seconds fix the buffer's length. These notes do not wrap, so whatever runs past
    /// the end is cut off; lengthen the buffer when adding later notes.
    /// </summary>
    private static Pcm Render(double seconds, Action<Synth> play)
    {
        var synth = new Synth(seconds);
        play(synth);
        return synth.ToPcm();
    }
}
