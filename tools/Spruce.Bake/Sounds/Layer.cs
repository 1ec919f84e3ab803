/*
 * Turns one recipe line into samples at a set loudness. The constructor reads the settings and
 * picks a voice by the line's first word. Render sounds that voice count times, mixes the results
 * at their starts, filters the mix and scales it to the wanted gain. Sound chooses start, pitch
 * and strength for each repetition.
 */
namespace Spruce.Bake.Sounds;

/// <summary>One material, sounded once or many times, at a level relative to the other layers of its recipe.</summary>
public sealed class Layer
{
    readonly Voice voice;
    readonly Curve[] pitches;
    readonly double[] starts;
    readonly int count;
    readonly double every, over, scatter, fade, gain;
    readonly double? below, above, loop;

    public Layer(RecipeLine line, double? loop)
    {
        (Line, this.loop) = (line, loop);
        pitches = line.Curves("pitch", 5, 12000) ?? throw line.Mistake("a layer needs a pitch");
        starts = line.List("at", 0, 30) ?? [0];
        // Without a count, the longer list decides and the shorter one is reused from its
        // beginning: two starts and three pitches give three sounds, the third at the first start.
        count = (int)(line.Value("count", 1, 2000) ?? Math.Max(starts.Length, pitches.Length));
        every = line.Value("every", 0, 30) ?? 0;
        over = line.Value("over", 0, 30) ?? 0;
        scatter = line.Value("scatter", 0, 24) ?? 0;
        fade = line.Value("fade", -60, 60) ?? 0;
        gain = line.Value("gain", -60, 20) ?? 0;
        below = line.Value("below", 20, 16000);
        above = line.Value("above", 20, 16000);
        voice = line.Word switch
        {
            "noise" => Sustained.Noise(line, loop),
            "grains" => Sustained.Grains(line, loop),
            "hum" => Sustained.Hum(line, loop),
            "squeak" => Sustained.Squeak(line, loop),
            "bubble" => Struck.Bubble(line),
            _ => Struck.Material(line),
        };
        // Has to follow the choice of voice, whose makers also take settings from the line.
        line.RejectUnread();
    }

    public RecipeLine Line { get; }

    public float[] Render(Random random)
    {
        // The list fixes the random draws. A lazy query would run again for each use below and
        // give other sounds.
        var sounded = Enumerable.Range(0, count).Select(index => Sound(index, random)).ToList();
        var samples = new float[sounded.Max(one => one.Start + one.Samples.Length) + Signal.Samples(0.05)];
        sounded.ForEach(one => Signal.Add(samples, one.Samples, one.Start, one.Gain));
        if (below is { } top)
            Filter.LowPass(samples, top);
        if (above is { } bottom)
            Filter.HighPass(samples, bottom);

        // A loop is measured folded, because its overhang adds to its start when it repeats.
        var loudness = Mastering.Loudness(loop is { } seconds ? Signal.Fold(samples, Signal.Samples(seconds)) : samples);
        // Written as a negation so that NaN is caught too.
        if (!(loudness > 1e-9))
            throw Line.Mistake("this layer is silent");
        Signal.Scale(samples, Signal.Gain(gain) / loudness);
        return samples;
    }

    (int Start, float[] Samples, double Gain) Sound(int index, Random random)
    {
        // Runs from 0 to 1, so fade=12 over four sounds lowers them by 0, 4, 8 and 12 dB. A single
        // sound avoids dividing by zero.
        var progress = count > 1 ? index / (count - 1.0) : 0;
        // "over" gives each sound a slot of its own and a random place in it: with over=2 and
        // count=4, the second falls between 0.5 and 1 second.
        var start = starts[index % starts.Length] + index * every + over * (index + random.NextDouble()) / count;
        // Scatter is in semitones either way, so 12 ranges from half the pitch to double.
        var pitch = pitches[index % pitches.Length].Times(Math.Pow(2, scatter * Signal.Either(random) / 12));
        var unevenness = over > 0 ? -9 * random.NextDouble() : 0;
        return (Signal.Samples(start), voice(pitch, random), Signal.Gain(unevenness - fade * progress));
    }
}

/// <summary>Sounds a material once, until it has rung out.</summary>
public delegate float[] Voice(Curve pitch, Random random);
