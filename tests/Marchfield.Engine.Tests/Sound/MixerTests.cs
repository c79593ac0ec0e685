namespace Marchfield.Engine.Tests.Sound;

public sealed class MixerTests : EngineTest
{
    [Fact]
    public void MusicLoopsUnderAnEffectThatEnds()
    {
        var source = new Node("speaker").Add(new AudioSource { Clip = Clip("music", 4096, -4096), Loop = true, Volume = 0.5f });
        source.Play();
        source.PlayOneShot(Clip("effect", 8192), 1);
        var output = new float[8];

        Mixer.Fill(output);

        Assert.Equal([0.3125f, -0.0625f, 0.0625f, -0.0625f], output.Where((_, i) => i % 2 == 0));
    }

    [Fact]
    public void ManyLoudSoundsDoNotClip()
    {
        var source = new Node("speaker").Add<AudioSource>();
        Array.ForEach(["a", "b", "c"], name => source.PlayOneShot(Clip(name, 30000, -30000), 1));
        var output = new float[4];

        Mixer.Fill(output);

        Assert.All(output, sample => Assert.InRange(Math.Abs(sample), 0.9f, 0.96f));
    }

    private static AudioClip Clip(string name, params short[] samples)
    {
        Resources.Mount(name, AudioClip.Pack(1, samples), ResourceKind.Sound);
        return AudioClip.Load(name)!;
    }
}
