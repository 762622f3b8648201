namespace Brimlake.Presentation.Sound;

/// <summary>A mono 16-bit sound in memory.</summary>
public sealed record Pcm(short[] Samples, int SampleRate)
{
    public double Seconds => Samples.Length / (double)SampleRate;
}
