using Brimlake.Presentation.Art;

namespace Brimlake.Presentation.Sound;

/// <summary>
/// The background loop: sixteen bars at 120 beats a minute (32 s) in C major, phrases A A' B A over
/// a four-chord progression, with a pad, a walking bass and soft drums. Every note wraps around the
/// end of the buffer, so the loop has no seam.
/// </summary>
public static class MusicComposer
{
    private const double Beat = 0.5;
    private const double Bar = Beat * 4;
    private const int Bars = 16;
    private static readonly int[][] Chords = [[48, 52, 55], [45, 48, 52], [41, 45, 48], [43, 47, 50], [40, 43, 47]];
    private static readonly int[] Progression = [0, 1, 2, 3, 0, 1, 2, 3, 2, 3, 4, 1, 0, 1, 2, 3];
    private static readonly int[] Pentatonic = [72, 74, 76, 79, 81, 84];

    public static Pcm Compose()
    {
        var s = new Synth(Bar * Bars);
        var phraseA = Phrase("a");
        var phraseA2 = Phrase("a");
        phraseA2[^1] = Phrase("a2")[^1];
        var phraseB = Phrase("b");
        var phrases = new[] { phraseA, phraseA2, phraseB, phraseA };
        for (int bar = 0; bar < Bars; bar++)
        {
            double t = bar * Bar;
            var chord = Chords[Progression[bar]];
            Pad(s, t, chord);
            Bass(s, t, chord);
            Drums(s, t, bar);
            Melody(s, t, phrases[bar / 4][bar % 4], chord);
        }
        return s.ToPcm(0.7f);
    }

    /// <summary>Four bars of eight eighth-note steps: a pentatonic index, or -1 for a rest.</summary>
    private static int[][] Phrase(string seed)
    {
        var random = new ArtRandom("music " + seed);
        int at = 2;
        return [.. Enumerable.Range(0, 4).Select(_ => Enumerable.Range(0, 8).Select(step =>
        {
            if (step % 2 == 1 && random.Chance(0.45f))
            {
                return -1;
            }
            at = Math.Clamp(at + random.Int(5) - 2, 0, Pentatonic.Length - 1);
            return at;
        }).ToArray())];
    }

    private static void Melody(Synth s, double t, int[] steps, int[] chord)
    {
        for (int i = 0; i < steps.Length; i++)
        {
            if (steps[i] < 0)
            {
                continue;
            }
            int note = Pentatonic[steps[i]];
            // On the beat, lean onto the nearest chord tone so the tune always sits on its harmony.
            if (i % 2 == 0)
            {
                note = chord.Select(c => c + 24).MinBy(c => Math.Abs(c - note));
            }
            s.Note(t + i * Beat / 2, 0.34, Synth.Midi(note), Wave.Triangle, 0.22f, wrap: true, decay: 3);
        }
    }

    private static void Pad(Synth s, double t, int[] chord)
    {
        foreach (int note in chord)
        {
            s.Note(t, Bar, Synth.Midi(note + 12), Wave.Sine, 0.07f, wrap: true, decay: 1.2);
        }
    }

    private static void Bass(Synth s, double t, int[] chord)
    {
        int[] walk = [chord[0], chord[2], chord[0] + 12, chord[2]];
        for (int i = 0; i < 4; i++)
        {
            s.Note(t + i * Beat, 0.45, Synth.Midi(walk[i] - 12), Wave.Triangle, 0.3f, wrap: true, decay: 3);
        }
    }

    private static void Drums(Synth s, double t, int bar)
    {
        for (int i = 0; i < 4; i++)
        {
            double at = t + i * Beat;
            if (i % 2 == 0)
            {
                s.Note(at, 0.16, 120, Wave.Sine, 0.35f, 45, wrap: true, decay: 5);
            }
            else
            {
                s.Note(at, 0.1, 0, Wave.Noise, 0.08f, wrap: true, decay: 7);
            }
            s.Note(at + Beat / 2, 0.03, 0, Wave.Noise, bar % 4 == 3 && i == 3 ? 0.08f : 0.04f, wrap: true, decay: 8);
        }
    }
}
