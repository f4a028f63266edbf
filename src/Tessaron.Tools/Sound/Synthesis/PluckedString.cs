namespace Tessaron.Tools.Sound.Synthesis;

/// <summary>A string as a wave that runs round a delay line, losing its overtones first.</summary>
internal sealed class PluckedString
{
    private const float PluckPlace = 0.19f;

    private readonly float[] line;
    private readonly float smoothing;
    private readonly float tuning;
    private int head;
    private float previous;
    private float tuningState;

    public PluckedString(float frequency, float brightness, Random random)
    {
        // The smoothing delays the wave a little, and an all-pass makes up the fraction of a sample that is left.
        smoothing = float.Lerp(0.5f, 0.15f, brightness);
        var delay = Tape.SampleRate / Math.Clamp(frequency, 20, 8000) - smoothing;
        line = new float[(int)(delay - 0.2f)];
        var fraction = delay - line.Length;
        tuning = (1 - fraction) / (1 + fraction);
        Pull(brightness, random);
    }

    public float Next()
    {
        var sample = line[head];
        var smoothed = float.Lerp(sample, previous, smoothing);
        previous = sample;
        line[head] = tuning * smoothed + tuningState;
        tuningState = smoothed - tuning * line[head];
        head = head + 1 == line.Length ? 0 : head + 1;
        return sample;
    }

    // A finger leaves a triangle, a pick something nearer a pulse, and both a little scrape.
    private void Pull(float brightness, Random random)
    {
        var scrape = 0f;
        for (var i = 0; i < line.Length; i++)
        {
            var place = (float)i / line.Length;
            var triangle = place < PluckPlace ? place / PluckPlace : (1 - place) / (1 - PluckPlace);
            scrape = float.Lerp(scrape, random.NextSingle() * 2 - 1, 0.3f);
            line[i] = 2 * float.Lerp(triangle, place < PluckPlace ? 1 : 0, brightness) + scrape * brightness * 0.6f;
        }

        var offset = line.Average();
        for (var i = 0; i < line.Length; i++)
        {
            line[i] -= offset;
        }
    }
}
