/*
 * Renders sounds of constant level into a buffer and compares samples with the product of the
 * volumes. The mixer's live switch is shared by all tests, so each turns it on and clears it in a
 * finally block.
 */
namespace Sixfold.Tests;

/// <summary>What the mixer makes of several voices.</summary>
public sealed class MixerTests : HeadlessHost
{
    [Fact]
    public void VolumesMultiplyTwinsSoundOnceAPileUpDoesNotClipAndStoppingDoesNotClick()
    {
        var level = new Sound("level", 1, () => [.. Enumerable.Repeat(short.MaxValue, Mixer.SampleRate)]);
        level.MakeNow();
        var source = Stage.Add("source", new SoundSource { Clip = level, Volume = 0.5f, Group = new MixerGroup("half", 0.5f) });
        var buffer = new float[8000];
        (Mixer.IsLive, Listener.Volume) = (true, 0.5f);
        try
        {
            source.Play();
            Mixer.Render(buffer);
            // Three halves multiply, from source, group and listener: 0.5 × 0.5 × 0.5 = 0.125.
            Assert.Equal(0.125f, buffer[^1], 0.001f);

            source.Stop();
            Mixer.Render(buffer);
            // The first sample is still near the old level and the last is silent, so the sound
            // fades within one buffer instead of breaking off.
            Assert.Equal(0.125f, buffer[0], 0.01f);
            Assert.Equal(0, buffer[^1]);

            source.PlayOnce(level);
            source.PlayOnce(level);
            Mixer.Render(buffer);
            // Two plays of the same clip at once stay at 0.125 and do not add up to 0.25.
            Assert.Equal(0.125f, buffer[^1], 0.001f);

            // Unlimited, this would reach at least 0.125 × 30 = 3.75.
            source.PlayOnce(level, volumeScale: 30);
            Mixer.Render(buffer);
            Assert.InRange(buffer.Max(), 0.9f, 0.999f);
        }
        finally
        {
            Mixer.IsLive = false;
        }
    }

    [Fact]
    public void NothingOfAStoppedGameSoundsOnIntoTheNext()
    {
        var hum = new Sound("hum", 1, () => [.. Enumerable.Repeat(short.MaxValue, Mixer.SampleRate)]);
        hum.MakeNow();
        var source = Stage.Add("source", new SoundSource { Clip = hum });
        var buffer = new float[64];
        Mixer.IsLive = true;
        try
        {
            source.Play();
            // Unlike a source's own Stop, this may leave no fading tail: even the first sample
            // must be 0.
            App.Stop();
            Mixer.Render(buffer);
            Assert.All(buffer, sample => Assert.Equal(0, sample));
        }
        finally
        {
            Mixer.IsLive = false;
        }
    }
}
