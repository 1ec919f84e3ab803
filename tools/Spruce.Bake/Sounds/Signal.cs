namespace Spruce.Bake.Sounds;

/// <summary>Arithmetic on mono samples.</summary>
public static class Signal
{
    public const int Rate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Exp(decibels * (Math.Log(10) / 20));

    public static double Ease(double fraction) => fraction * fraction * (3 - 2 * fraction);

    /// <summary>From -1 to 1.</summary>
    public static double Either(Random random) => 2 * random.NextDouble() - 1;

    public static void Add(float[] into, float[] samples, int start, double gain)
    {
        for (var i = 0; i < samples.Length; i++)
            into[start + i] += (float)(samples[i] * gain);
    }

    public static void Scale(float[] samples, double gain)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= (float)gain;
    }

    /// <summary>What is heard when the samples are started again every <paramref name="length"/> samples.</summary>
    public static float[] Fold(float[] samples, int length)
    {
        var folded = new float[length];
        for (var i = 0; i < samples.Length; i++)
            folded[i % length] += samples[i];
        return folded;
    }

    /// <summary>Adds a sine that falls by 60 dB in <paramref name="decay"/> seconds. One too high to be pleasant is left out.</summary>
    public static void Ring(float[] into, int start, double frequency, double decay, double strength, double attack)
    {
        if (frequency > 14000)
            return;
        var turn = Complex.FromPolarCoordinates(Gain(-60 / decay / Rate), Math.Tau * frequency / Rate);
        var wave = new Complex(strength, 0);
        var length = Math.Min(into.Length - start, Samples(decay * 1.4));
        for (var i = 0; i < length; i++, wave *= turn)
            into[start + i] += (float)(wave.Imaginary * Math.Min(1, (i + 1) / (attack * Rate + 1)));
    }
}
