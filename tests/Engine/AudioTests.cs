using Brindlewick.Tests.Support;

namespace Brindlewick.Tests.Engine;

public class AudioTests
{
    // Footsteps are played again each time they end, in frames that should make no garbage; and a voice that is
    // still fading out, which the device's thread reads, is never taken over by the next play.
    [Fact]
    public void ASoundPlayedOverAndOverMakesNoGarbageAndStartsAfresh() =>
        Isolated.Run(static () =>
        {
            _ = new VirtualStage();
            Mixer.HasDevice = true;
            var clip = Sounds.Get("characters/paws");
            var source = Stage.Root.Add(new Node("feet")).AddComponent<AudioSource>();
            source.Clip = clip;
            var samples = Rendered(clip);
            var buffer = new float[256];

            source.Play();
            Mixer.Read(buffer);
            var first = buffer.ToArray();
            for (var read = 0; read <= samples.Length / buffer.Length; read++)
                Mixer.Read(buffer);
            Mixer.Read(buffer);
            Assert.All(buffer, sample => Assert.Equal(0, sample));

            var before = GC.GetAllocatedBytesForCurrentThread();
            source.Play();
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
            Mixer.Read(buffer);
            Assert.Equal(first, buffer);

            // Stopped, it fades over a few milliseconds, while the new play is heard from its start beside it.
            source.Stop();
            source.Play();
            Mixer.Read(buffer);
            Assert.NotEqual(first, buffer);
            for (var read = 0; read < 8; read++)
                Mixer.Read(buffer);
            Assert.Equal(samples.AsSpan(8 * buffer.Length, 64).ToArray().Select(MathF.Tanh), buffer.Take(64));
        });

    private static float[] Rendered(SoundClip clip)
    {
        for (var tries = 0; tries < 1000 && clip.Samples == null; tries++)
            Thread.Sleep(10);
        return Assert.IsType<float[]>(clip.Samples);
    }
}
