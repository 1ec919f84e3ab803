namespace Spruce.Bake.Sounds;

/// <summary>The reverberation of a furnished room: eight echoes that feed each other and lose their treble as they go.</summary>
public static class Room
{
    const double Softness = 0.35;
    static readonly int[] Delays = [487, 683, 877, 1069, 1307, 1543, 1811, 2113];

    /// <summary>A greater amount is both wetter and longer.</summary>
    public static void AddTo(float[] samples, double amount)
    {
        var decay = 0.35 + 1.1 * amount;
        var lines = Delays.Select(delay => new double[delay]).ToArray();
        var losses = Delays.Select(delay => Signal.Gain(-60.0 * delay / Signal.Rate / decay)).ToArray();
        var echoes = new double[lines.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var (sum, heard) = (0.0, 0.0);
            for (var line = 0; line < lines.Length; line++)
            {
                echoes[line] = double.Lerp(lines[line][i % Delays[line]] * losses[line], echoes[line], Softness);
                sum += echoes[line];
                heard += line % 2 == 0 ? echoes[line] : -echoes[line];
            }

            for (var line = 0; line < lines.Length; line++)
                lines[line][i % Delays[line]] = samples[i] + echoes[(line + 3) % lines.Length] - sum * 2 / lines.Length;
            samples[i] += (float)(heard * amount * 0.45);
        }
    }
}
