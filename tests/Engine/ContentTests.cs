namespace Brindlewick.Tests.Engine;

public class ContentTests
{
    [Fact]
    public void EverySoundIsAudibleAndWithinRange()
    {
        Assert.All(
            Content.List("sounds", "*.sound"),
            name => Assert.InRange(Synthesiser.Render(Score.Parse(Content.ReadText(name))).Max(MathF.Abs), 0.003f, 1.2f)
        );
    }

    [Fact]
    public void EveryPictureCanBeRead()
    {
        using var log = new Support.LogRecorder();
        foreach (var name in Content.List("art", "*.svg"))
            Sprite.FromSvg(name, Content.ReadText(name)).Preload();
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void AMixedLoopGoesOnUntilItIsStopped()
    {
        _ = new VirtualStage();
        var source = Stage.Root.AddComponent(new AudioSource { Clip = Sounds.Get("ui/click"), Loop = true });
        Mixer.HasDevice = true;
        source.Play();
        Mixer.HasDevice = false;
        Assert.True(SpinWait.SpinUntil(() => Peak() > 0, TimeSpan.FromSeconds(20)));
        Assert.True(Peak() > 0.05f);

        source.Stop();
        Peak();
        Assert.Equal(0, Peak());

        static float Peak()
        {
            var second = new float[Mixer.SampleRate];
            Mixer.Read(second);
            return second.Max();
        }
    }
}
