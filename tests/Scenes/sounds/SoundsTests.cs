/*
 * Synthesises the named sounds in parallel, then checks each one's length, loudness and ending.
 */
namespace Sixfold.Tests;

/// <summary>The synthesised sounds and music.</summary>
public sealed class SoundsTests
{
    [Fact]
    public void EverySoundIsAudibleEndsCleanlyAndEveryPieceLoopsWithoutAClick()
    {
        var sounds = Sounds.Names.Select(Sounds.Get).ToList();
        Assert.All(sounds.AsParallel().Select(sound => (sound, sound.MakeNow())).ToList(), made =>
        {
            var (sound, samples) = made;
            Assert.Equal(sound.Length, (float)samples.Length / sound.Channels / Mixer.SampleRate, 0.01f);
            // Widening to int keeps Math.Abs from throwing on -32768, and a peak of 32767 fails as
            // clipped.
            Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 2000, short.MaxValue - 1);
            var isMusic = sound.Name.StartsWith("music", StringComparison.Ordinal);
            // Compares the first channel's last sample with silence, or for music with its own
            // first sample, where the loop joins.
            Assert.InRange(Math.Abs(samples[^sound.Channels] - (isMusic ? samples[0] : 0)), 0, isMusic ? 600 : 5);
            Assert.True(!isMusic || sound.Length >= 60);
        });
    }
}
