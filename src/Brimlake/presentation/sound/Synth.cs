namespace Brimlake.Presentation.Sound;

public enum Wave { Sine, Triangle, Square, Noise }

/// <summary>
/// A mixing buffer with simple voices. Notes may be marked to wrap: what rings past the end comes
/// back in at the start, which is what makes a loop seamless.
/// </summary>
public sealed class Synth
{
    public const int Rate = 22050;
    private readonly float[] _mix;
    private uint _noise = 0x12345678u;

    public Synth(double seconds) => _mix = new float[(int)Math.Ceiling(seconds * Rate)];

    /// <summary>A note with a quick attack and exponential fade; the pitch glides from freq to endFreq.</summary>
    public void Note(double start, double length, double freq, Wave wave, float volume, double endFreq = 0, bool wrap = false, double decay = 4)
    {
        int first = (int)(start * Rate), count = (int)(length * Rate);
        double phase = 0, attack = Math.Min(0.006, length / 4);
        double glideTo = endFreq > 0 ? endFreq : freq;
        for (int i = 0; i < count; i++)
        {
            double t = i / (double)Rate, k = t / length;
            double env = Math.Min(1, t / attack) * Math.Exp(-decay * k) * Math.Min(1, (length - t) / 0.01);
            phase += (freq + (glideTo - freq) * k) / Rate;
            int at = first + i;
            if (wrap)
            {
                at %= _mix.Length;
            }
            else if (at >= _mix.Length)
            {
                break;
            }
            _mix[at] += (float)(Sample(wave, phase) * env * volume);
        }
    }

    /// <summary>Scales to the given peak so nothing clips, then quantises.</summary>
    public Pcm ToPcm(float peak = 0.8f)
    {
        float max = _mix.Max(MathF.Abs);
        float gain = max > 0 ? peak / max : 0;
        return new Pcm([.. _mix.Select(v => (short)MathF.Round(v * gain * short.MaxValue))], Rate);
    }

    private double Sample(Wave wave, double phase)
    {
        double p = phase - Math.Floor(phase);
        return wave switch
        {
            Wave.Sine => Math.Sin(p * Math.Tau),
            Wave.Triangle => 1 - 4 * Math.Abs(p - 0.5),
            Wave.Square => (p < 0.5 ? 1 : -1) * 0.5,
            _ => NextNoise(),
        };
    }

    private double NextNoise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return _noise / (double)uint.MaxValue * 2 - 1;
    }

    public static double Midi(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);
}
