using Marchfield.Content.Audio;

namespace Marchfield.Content.Tests;

public sealed class AudioTests
{
    [Fact]
    public void EverySoundIsAudibleAndNoneClips()
    {
        var paths = Resources.List(ResourceKind.Sound).ToList();

        Assert.NotEmpty(paths);
        Assert.All(paths,
            path => Assert.InRange(SamplesOf(AudioClip.Load(path)!).Max(sample => Math.Abs((int)sample)), 3000, 30000));
    }

    [Theory]
    [InlineData("cover")]
    [InlineData("Level_campaign")]
    [InlineData("level_into")]
    [InlineData("battle_1")]
    [InlineData("battle_2")]
    [InlineData("battle_3")]
    public void MusicLastsAMinuteAndLoopsWithoutAClick(string name)
    {
        var clip = AudioClip.Load(AudioManager.Folder + name)!;
        var left = SamplesOf(clip).Where((_, i) => i % 2 == 0).ToArray();
        var steepestNearby = Enumerable.Range(1, 2000).Max(i => Math.Abs(left[i] - left[i - 1]));

        Assert.True(clip.Seconds >= 60);
        Assert.True(Math.Abs(left[0] - left[^1]) <= steepestNearby);
    }

    [Fact]
    public void ABarOfTheWrongLengthNamesItsLine()
    {
        var blocks = AudioBlock.Read("tune.audio", "instrument pipe\n  1\npiece jig\n  A chords C\n  A tune c4:4 e4:3\n  play A pipe:tune");

        var fault = Assert.Throws<ContentException>(() => new Performance(new AudioLibrary(blocks), blocks[1]).Play());

        Assert.Equal(("tune.audio", 5), (fault.File, fault.Line));
    }

    private static short[] SamplesOf(AudioClip clip) => clip.Read(0, new short[clip.Frames * clip.Channels]).ToArray();
}
