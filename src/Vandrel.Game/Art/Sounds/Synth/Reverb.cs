namespace Vandrel.Art;

/// <summary>The sound of a hall: dull echoes of unrelated lengths, smeared until no single one stands out.</summary>
sealed class Reverb
{
    const float Feedback = 0.74f, Brightness = 0.55f, Smear = 0.5f;

    readonly float[][] echoes = [new float[1301], new float[1523], new float[1747], new float[1949], new float[2179]];
    readonly float[][] smears = [new float[233], new float[587]];
    readonly float[] dulled = new float[5];
    int time;

    /// <summary>Takes the next sample and returns what the hall gives back at that moment.</summary>
    public float Next(float input)
    {
        var output = 0f;
        for (var i = 0; i < echoes.Length; i++)
        {
            ref var echo = ref echoes[i][time % echoes[i].Length];
            output += echo / echoes.Length;
            dulled[i] += Brightness * (echo - dulled[i]);
            echo = input + Feedback * dulled[i];
        }

        foreach (var smear in smears)
        {
            ref var held = ref smear[time % smear.Length];
            var entering = output + Smear * held;
            (output, held) = (held - Smear * entering, entering);
        }

        time++;
        return output;
    }
}
