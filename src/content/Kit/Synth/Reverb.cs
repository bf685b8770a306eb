using WrenlowRun.Engine.Audio;

namespace WrenlowRun.Content.Kit.Synth;

/// <summary>A room: four echoes that feed each other and lose their treble on every round.</summary>
public sealed class Reverb
{
    const float Brightness = 0.5f, Floor = 1e-18f;

    /// <summary>In samples, and prime, so that no two echoes keep falling together.</summary>
    static readonly int[] EchoLengths = [1321, 1693, 2111, 2617], ScatterLengths = [149, 397, 613];

    readonly float[][] echoes = Array.ConvertAll(EchoLengths, length => new float[length]);
    readonly float[][] scatterers = Array.ConvertAll(ScatterLengths, length => new float[length]);
    readonly int[] echoPlaces = new int[EchoLengths.Length], scatterPlaces = new int[ScatterLengths.Length];
    readonly Vector4 kept;
    Vector4 dulled;

    /// <param name="seconds">How long the echoes take to die away.</param>
    public Reverb(float seconds) =>
        kept = new(Array.ConvertAll(EchoLengths, length => MathF.Pow(0.001f, length / (seconds * Mixer.SampleRate))));

    /// <summary>Takes one sample and answers what the room gives back, left and right.</summary>
    public Vector2 Next(float sample)
    {
        var heard = new Vector4(
            echoes[0][echoPlaces[0]], echoes[1][echoPlaces[1]], echoes[2][echoPlaces[2]], echoes[3][echoPlaces[3]]);
        dulled += (heard - dulled) * Brightness;
        var fed = (dulled - new Vector4(Vector4.Sum(dulled) / 2)) * kept + new Vector4(Scattered(sample + Floor) / 2);
        for (var i = 0; i < echoes.Length; i++)
            Push(echoes[i], ref echoPlaces[i], fed[i]);
        return new(dulled.X - dulled.Z, dulled.Y - dulled.W);
    }

    static void Push(float[] line, ref int place, float sample)
    {
        line[place] = sample;
        place = place + 1 == line.Length ? 0 : place + 1;
    }

    /// <summary>Smears a sharp attack, so that it comes back as a wash and not as a flutter.</summary>
    float Scattered(float sample)
    {
        const float feedback = 0.6f;
        for (var i = 0; i < scatterers.Length; i++)
        {
            var delayed = scatterers[i][scatterPlaces[i]];
            var entering = sample + delayed * feedback;
            Push(scatterers[i], ref scatterPlaces[i], entering);
            sample = delayed - entering * feedback;
        }

        return sample;
    }
}
