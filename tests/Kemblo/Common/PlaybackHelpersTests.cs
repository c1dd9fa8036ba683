/*
 * Checks that SetAudioPitch holds a mixer voice's pitch between 0.3 and 3: the limits pass
 * unchanged, and values beyond them, negative ones included, land on the nearer limit.
 */
using Kemblo.Engine.Audio;

namespace Kemblo.Tests;

public sealed class PlaybackHelpersTests
{
    [Theory]
    [InlineData(0.1f, 0.3f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1.25f, 1.25f)]
    [InlineData(3f, 3f)]
    [InlineData(7f, 3f)]
    [InlineData(-1f, 0.3f)]
    public void APitchIsKeptBetweenThreeTenthsAndThree(float asked, float kept)
    {
        var voice = new Mixer().Voices[0];
        PlaybackHelpers.SetAudioPitch(voice, asked);
        Assert.Equal(kept, voice.Pitch);
    }
}
