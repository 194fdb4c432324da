/*
 * Checks the shipped content and the recordings the build made of it. Sounds and pictures are read
 * by listing their folders, so a new file is tested without being named here. The two tests of
 * recorded pictures look one up by the name derived from its SVG text, then compare its pixels
 * with those of the same text parsed afresh. The last test drives the mixer by hand, pulling
 * samples from it in place of a device.
 */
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

    // The game reads the drawing that the build recorded, and would show a stale one if the names went astray.
    [Fact]
    public void APictureRecordedAheadDrawsAsItsTextDoes()
    {
        // Only each tenth picture is compared, to keep the test short.
        var (recorded, svgs) = (0, Content.List("art", "*.svg").Concat(Content.List("built", "*.svg")).ToList());
        foreach (var name in svgs.Where((_, i) => i % 10 == 0))
        {
            var svg = Content.ReadText(name);
            if (!Content.Exists($"built/{SvgPictures.Folder}/{SvgPictures.NameOf(svg)}"))
                continue;
            recorded++;
            using var prebuilt = SvgPictures.Read(svg);
            using var parsed = SvgPictures.Parse(svg);
            Assert.True(SvgPictures.Pixels(prebuilt).SequenceEqual(SvgPictures.Pixels(parsed)), name);
        }
        // Pictures without a recording are skipped, so this guards against skipping nearly all: of
        // 400 listed, 40 are sampled and at least 10 must be recorded.
        Assert.InRange(recorded, svgs.Count / 40, svgs.Count);
    }

    // A figure's file is cut into a picture for each part when it is read; the map shows dozens of them at launch.
    [Fact]
    public void ThePartsOfFiguresAreRecordedAheadAndDrawAsTheirText()
    {
        var layers = Content
            .List("built/cast", "*.svg")
            .Concat(Content.List("built/props", "*.svg"))
            .SelectMany(name => ClipSkin.Get(name[..^".svg".Length]).LayerSvgs)
            .Distinct()
            .ToList();
        var recorded = layers
            .Where(svg => Content.Exists($"built/{SvgPictures.Folder}/{SvgPictures.NameOf(svg)}"))
            .ToList();
        // With no layers at all, the counts below would agree at zero.
        Assert.NotEmpty(layers);
        Assert.Equal(layers.Count, recorded.Count);
        foreach (var svg in recorded.Where((_, i) => i % 25 == 0))
        {
            using var prebuilt = SvgPictures.Read(svg);
            using var parsed = SvgPictures.Parse(svg);
            Assert.True(SvgPictures.Pixels(prebuilt).SequenceEqual(SvgPictures.Pixels(parsed)));
        }
    }

    [Fact]
    public void AMixedLoopGoesOnUntilItIsStopped()
    {
        _ = new VirtualStage();
        var source = Stage.Root.AddComponent(new AudioSource { Clip = Sounds.Get("ui/click"), Loop = true });
        Mixer.HasDevice = true;
        source.Play();
        Mixer.HasDevice = false;
        // Each poll takes a buffer out of the mixer, so the check below hears a later stretch of
        // the loop.
        Assert.True(SpinWait.SpinUntil(() => Peak() > 0, TimeSpan.FromSeconds(20)));
        Assert.True(Peak() > 0.05f);

        source.Stop();
        // The first buffer after the stop is thrown away unchecked; only the next must be silent.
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
