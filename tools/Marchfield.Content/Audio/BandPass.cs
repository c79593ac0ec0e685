namespace Marchfield.Content.Audio;

/// <summary>A resonant filter that passes a band of noise, about as loud however low or narrow the band is.</summary>
internal struct BandPass(float sharpness)
{
    private float low;
    private float band;

    /// <summary>The filter's coefficient for a centre in hertz, worth working out once where the centre holds still.</summary>
    public static float Tuned(float hz) => MathF.Tan(MathF.PI * Math.Min(hz, 0.45f * Track.Rate) / Track.Rate);

    public float Next(float input, float tuned)
    {
        var through = (band + (tuned * (input - low))) / (1 + (tuned * (tuned + (1 / sharpness))));
        (band, low) = ((2 * through) - band, low + (2 * tuned * through));
        return through / MathF.Sqrt(tuned * sharpness);
    }
}
