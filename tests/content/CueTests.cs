/*
 * Renders the sounds and checks their samples for length, peak level, a clean loop and loudness
 * against the music, which is rendered once and shared by both tests.
 */
using WrenlowRun.Content.Sounds;
using WrenlowRun.Engine.Audio;

namespace WrenlowRun.Tests;

public class CueTests
{
    static readonly Lazy<float[]> Music = new(Cues.Music.Render);

    [Fact]
    public void Every_sound_has_its_stated_length_never_clips_and_joins_its_own_beginning() => Assert.All(Cues.All, sound =>
    {
        var samples = sound == Cues.Music ? Music.Value : sound.Render();
        Assert.Equal(sound.Length, (float)samples.Length / sound.Channels / Mixer.SampleRate, 0.001f);
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);

        // A click is a step across the seam that stands out from the steps before it.
        var ending = samples.TakeLast(2000).ToArray();
        // Skipping by the channel count pairs each sample with the next one of its own channel.
        var largestStep = ending.Zip(ending.Skip(sound.Channels), (a, b) => MathF.Abs(a - b)).Max();
        Assert.InRange(MathF.Abs(samples[0] - samples[^sound.Channels]), 0, largestStep + 0.001f);
    });

    [Fact]
    public void Every_effect_rises_above_the_music()
    {
        var music = Music.Value.Average(sample => sample * sample);
        Assert.All(Cues.All.Except([Cues.Music, Cues.Street]), sound =>
        {
            // The loudest chunk counts, so silence in a short effect does not dilute it; ten times
            // the music's mean square gives 10 decibels.
            var loudest = sound.Render().Chunk(Mixer.SampleRate / 20).Max(chunk => chunk.Average(sample => sample * sample));
            Assert.InRange(10 * MathF.Log10(loudest / music), 5, 20);
        });
    }
}
