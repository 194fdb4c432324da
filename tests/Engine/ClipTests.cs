using Brindlewick.Tests.Support;

namespace Brindlewick.Tests.Engine;

public class ClipTests
{
    private const string Arm = """
        <svg xmlns="http://www.w3.org/2000/svg">
        <g id="arm" data-pivot="10 0"/>
        <g id="forearm" data-parent="arm" data-pivot="0 40"/>
        <g id="hand" data-parent="forearm" data-pivot="0 30"/>
        <g data-part="hand" data-order="1" data-when="glad" data-box="-20 -20 40 40"><circle r="18" fill="#f00"/></g>
        </svg>
        """;

    private const string Motions = """
        # A comment.
        raise: 1 once; arm 0 -90
        swing other-name: 1
            arm 0 90; face glad sad
        point: 1; like swing; hand 50,20; no-such-part 5
        level: 1; arm 30; forearm.aim -90
        """;

    [Theory]
    [InlineData("raise", 5, 80, 0)]
    [InlineData("other-name", 1.5f, -60, 0)]
    [InlineData("swing", 2, 10, -70)]
    [InlineData("point", 0.3f, 50, -20)]
    [InlineData("level", 0, 20, -34.64f)]
    public void AMotionPutsThePartsWhereItsKeysSay(string motion, float time, float x, float y)
    {
        var clip = Playing(motion);
        clip.Time = time;
        Assert.InRange(Vector2.Distance(new(x, y), clip.PlaceOf("hand")), 0, 0.1f);
    }

    // A figure measured and pasted in one frame works its pose out once: whatever it is told in between counts.
    [Fact]
    public void APoseFollowsEachChangeMadeBetweenTwoLooks()
    {
        var clip = Playing("raise");
        var rest = clip.PlaceOf("hand");
        clip.Time = 5;
        Assert.InRange(Vector2.Distance(new(80, 0), clip.PlaceOf("hand")), 0, 0.1f);
        (clip.Blend, clip.BlendWeight) = (Find("level"), 1);
        Assert.InRange(Vector2.Distance(new(20, -34.64f), clip.PlaceOf("hand")), 0, 0.1f);
        clip.BlendWeight = 0;
        clip.Play(Find("raise"), fade: 1);
        Assert.InRange(Vector2.Distance(new(80, 0), clip.PlaceOf("hand")), 0, 0.1f);
        clip.Stop();
        Assert.Equal(rest, clip.PlaceOf("hand"));
    }

    /// <summary>
    /// The three boxes measured in one pass are those measured one by one, as the pose, the face and the view change
    /// between two looks, and whichever sets of parts are asked for.
    /// </summary>
    [Fact]
    public void TheBoxesMeasuredTogetherAreThoseMeasuredOneByOne()
    {
        const string Layered = """
            <svg xmlns="http://www.w3.org/2000/svg">
            <g id="arm" data-pivot="10 0"/>
            <g id="forearm" data-parent="arm" data-pivot="0 40"/>
            <g id="hand" data-parent="forearm" data-pivot="0 30"/>
            <g data-part="arm" data-order="0" data-box="-8 0 16 40"><rect width="16" height="40"/></g>
            <g data-part="forearm" data-order="1" data-when="front" data-box="-6 0 12 30"><rect width="12" height="30"/></g>
            <g data-part="forearm" data-order="1" data-when="side" data-box="-3 0 6 30"><rect width="6" height="30"/></g>
            <g data-part="hand" data-order="2" data-when="glad" data-box="-20 -20 40 40"><circle r="18"/></g>
            <g data-part="hand" data-order="2" data-when="sad side" data-box="-5 -5 10 60"><circle r="5"/></g>
            </svg>
            """;
        var clip = new Clip(new("arm", Layered));
        clip.Play(Find("point"));
        string[] hand = ["hand"],
            lower = ["forearm", "hand"],
            none = ["no-such-part"];
        var (shownHand, shownNone) = (0, 0);
        for (var look = 0; look < 40; look++)
        {
            (clip.Time, clip.View) = (look * 0.05f, look % 3 == 0 ? "side" : "front");
            var (inner, outer) = look % 4 == 3 ? (none, hand) : (hand, lower);
            var together = clip.BoxesOf(inner, outer);
            Assert.Equal((clip.BoxOf(inner), clip.BoxOf(outer), clip.BoxOf()), together);
            shownHand += together.Inner.IsEmpty ? 0 : 1;
            shownNone += inner == none && together.Inner.IsEmpty ? 1 : 0;
        }
        // The hand shows in some looks and not in others, and a part that the rig lacks never shows.
        Assert.InRange(shownHand, 1, 29);
        Assert.Equal(10, shownNone);
    }

    [Fact]
    public void TheEndCallbackComesOnceHoweverThePlayEnds() =>
        Isolated.Run(static () =>
        {
            var stage = new VirtualStage();
            var clip = Stage.Root.Add(Playing("swing"));
            List<bool> ends = [];

            clip.Speed = 2;
            clip.Play(Find("swing"), times: 3, ended: ends.Add);
            stage.Run(1.4);
            Assert.Empty(ends);
            stage.Run(1);
            clip.Play(Find("swing"), ended: ends.Add);
            clip.Play(Find("raise"), times: 1, ended: ends.Add);
            clip.Stop();
            clip.Play(Find("swing"), ended: ends.Add);
            clip.DestroyNow();
            clip.Play(Find("swing"), ended: ends.Add);
            Assert.Equal([true, false, false, false, false], ends);
        });

    [Fact]
    public void ACrossFadeStartsFromThePoseThatWasShown() =>
        Isolated.Run(static () =>
        {
            var stage = new VirtualStage();
            var clip = Stage.Root.Add(Playing("raise"));
            stage.Run(2);
            clip.Play(Find("point"), fade: 0.5f);
            Assert.InRange(clip.PlaceOf("hand").X, 79.9f, 80.1f);
            stage.Run(0.6);
            Assert.InRange(clip.PlaceOf("hand").X, 49.9f, 50.1f);
        });

    [Fact]
    public void ALayerIsDrawnOnItsPartWhileItsFaceIsChosen() =>
        Isolated.Run(static () =>
        {
            var stage = new VirtualStage();
            var clip = Stage.Root.Add(Playing("point"));
            byte RedAtTheHand()
            {
                stage.Step(3);
                using var picture = new SkiaSharp.SKBitmap(1080, 1920);
                using var canvas = new SkiaSharp.SKCanvas(picture);
                Renderer.Invalidate();
                Renderer.Draw(canvas, 1080, 1920);
                return picture.GetPixel(540 + 50, 960 + 20).Red;
            }
            Assert.Equal(255, RedAtTheHand());
            clip.Time = 0.6f;
            Assert.NotEqual(255, RedAtTheHand());
        });

    [Theory]
    [InlineData("wave 1")]
    [InlineData("wave: 1; arm")]
    [InlineData("wave: 1; arm.spin 3")]
    [InlineData("wave: 1; like nothing")]
    [InlineData("wave: 1\nwave: 2")]
    public void AFaultyMotionIsRefused(string text) => Assert.Throws<FormatException>(() => new MotionBook(text));

    // Where frames are shown as they come, a figure's parts are painted on other threads: those of a face that has
    // not been shown yet as well, and all of them again when the window changes size. Once they are in, the figure
    // looks as it does where every part is painted at once.
    [Fact]
    public void AFigurePaintedOnOtherThreadsLooksAsOnePaintedAtOnce()
    {
        var (apart, atOnce) = (Isolated.SideBySide([true, false], Resize) is [var a, var b] ? (a, b) : default);
        Assert.Equal(2, apart.FacesPainted);
        Assert.Equal(1, atOnce.FacesPainted);
        Assert.Equal(atOnce.Pixels, apart.Pixels);

        static (int FacesPainted, string Pixels) Resize(bool isInUse)
        {
            var stage = new VirtualStage();
            Renderer.IsInUse = isInUse;
            var skin = new ClipSkin("eye", Eye);
            var clip = Stage.Root.Add(new Clip(skin));
            clip.Play(Assert.IsType<Motion>(new MotionBook("wink: 0.2; face glad sad").Find("wink")));
            clip.Scale = new Vector2(4);
            using var small = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(270, 480));
            using var large = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(540, 960));
            void Draw(SkiaSharp.SKSurface surface, int width)
            {
                stage.Step();
                Renderer.Draw(surface, width, width * 16 / 9);
                foreach (var layer in skin.Layers)
                    layer.Sprite.Ordered?.Wait(TimeSpan.FromSeconds(10));
            }

            Draw(small, 270);
            var faces = skin.Layers.Count(layer => layer.Sprite.Rasters.Count > 0 || layer.Sprite.Ordered != null);
            for (var frame = 0; frame < 4; frame++)
                Draw(large, 540);
            using var shown = large.Snapshot();
            using var pixels = shown.PeekPixels();
            return (faces, Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(pixels.GetPixelSpan())));
        }
    }

    // A figure just beside the screen has its parts painted ahead, and again once the cache has given them up, so
    // that the frame that scrolls it into view need not stop to paint them.
    [Fact]
    public void AFigureHasItsPartsPaintedAheadAgainOnceTheCacheHasGivenThemUp() =>
        Isolated.Run(static () =>
        {
            var stage = new VirtualStage();
            Renderer.IsInUse = true;
            var skin = new ClipSkin("eye", Eye);
            var clip = Stage.Root.Add(new Clip(skin));
            (clip.Scale, clip.Position) = (new Vector2(4), new Vector2(700, 0));
            using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(270, 480));
            void Draw()
            {
                stage.Step();
                Renderer.Draw(surface, 270, 480);
                foreach (var layer in skin.Layers)
                    layer.Sprite.Ordered?.Wait(TimeSpan.FromSeconds(10));
            }

            Draw();
            Draw();
            Assert.All(skin.Layers, layer => Assert.NotEmpty(layer.Sprite.Rasters));
            foreach (var layer in skin.Layers)
                RasterCache.Drop(layer.Sprite);
            Draw();
            Draw();
            Assert.All(skin.Layers, layer => Assert.NotEmpty(layer.Sprite.Rasters));
        });

    private const string Eye = """
        <svg xmlns="http://www.w3.org/2000/svg">
        <g id="arm" data-pivot="0 0"/>
        <g data-part="arm" data-order="1" data-when="glad" data-box="-20 -20 40 40"><circle r="18" fill="#f00"/></g>
        <g data-part="arm" data-order="1" data-when="sad" data-box="-20 -20 40 40"><circle r="18" fill="#00f"/></g>
        </svg>
        """;

    private static Motion Find(string name) => Assert.IsType<Motion>(new MotionBook(Motions).Find(name));

    // Each new pose is pasted over an earlier one's pixels, and must still be seen to have changed, also where the
    // figure keeps its size: this one only winks, and the swing moves the whole arm.
    [Theory]
    [InlineData("wink")]
    [InlineData("swing")]
    public void AFigureThatMovesIsRepaintedInEveryPose(string motion) =>
        Isolated.Run(
            motion,
            static motion =>
            {
                var stage = new VirtualStage();
                var clip = Stage.Root.Add(new Clip(new("eye", motion == "wink" ? Eye : Arm)));
                clip.Play(Assert.IsType<Motion>(new MotionBook("wink: 0.2; face glad sad\n" + Motions).Find(motion)));
                clip.Scale = new Vector2(4);
                using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(270, 480));
                for (var frame = 0; frame < 40; frame++)
                {
                    stage.Step();
                    if (frame == 20)
                        clip.Active = false;
                    if (frame == 24)
                        clip.Active = true;
                    Renderer.Draw(surface.Canvas, 270, 480);
                    using var drawn = surface.Snapshot();
                    Renderer.Invalidate();
                    Renderer.Draw(surface.Canvas, 270, 480);
                    using var expected = surface.PeekPixels();
                    using var actual = drawn.PeekPixels();
                    Assert.True(expected.GetPixelSpan().SequenceEqual(actual.GetPixelSpan()), $"frame {frame} differs");
                }
            }
        );

    // Taking hold of the map changes the rate of every figure on the screen at once: were each pasted anew for that
    // alone, the one frame would paste them all. The figure goes on at its new rate.
    [Fact]
    public void ANewRateAloneRepaintsNoFigure() =>
        Isolated.Run(static () =>
        {
            var stage = new VirtualStage();
            var clip = Stage.Root.Add(new Clip(new("arm", Arm)) { FrameRate = 10, Scale = new Vector2(4) });
            clip.Play(Find("swing"));
            using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(270, 480));
            bool Shows()
            {
                stage.Step();
                return Renderer.Draw(surface, 270, 480);
            }
            for (var frame = 0; frame < 60 && Shows(); frame++) { }
            clip.FrameRate = 3;
            Assert.False(Shows());
            Assert.Contains(true, Enumerable.Range(0, 30).Select(_ => Shows()).ToList());
        });

    // A figure off the screen is not measured again until it may have come near: one that walks on from far off is
    // seen in the very frame that first shows any of it, although it is pasted anew but three times a second.
    [Fact]
    public void AFigureThatWalksOnFromFarOffIsSeenAtOnce() =>
        Isolated.Run(static () =>
        {
            const string ball = """
                <svg xmlns="http://www.w3.org/2000/svg">
                <g id="ball" data-pivot="0 0"/>
                <g data-part="ball" data-order="1" data-box="-20 -20 40 40"><circle r="18" fill="#f00"/></g>
                </svg>
                """;
            var stage = new VirtualStage();
            var ground = Sprite.Painted(new(10), (canvas, _) => canvas.Clear(SkiaSharp.SKColors.Teal));
            Stage.Root.Add(new Picture(ground, Stage.Width, Stage.Height));
            var clip = Stage.Root.Add(new Clip(new("ball", ball)) { Position = new(-1700, 0), FrameRate = 3 });
            clip.Scale = new Vector2(4);
            using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(270, 480));
            var seen = false;
            for (var frame = 0; frame < 150; frame++)
            {
                stage.Step();
                // On whole pixels, four design units to one.
                clip.Position += new Vector2(12, 0);
                Renderer.Draw(surface, 270, 480);
                // A picture taken alone places the figure to a fraction of a pixel, so only whether it shows is compared.
                using var whole = Renderer.Capture(Stage.Root, 270);
                using var expected = whole.PeekPixels();
                using var actual = surface.PeekPixels();
                Assert.True(Shows(expected) == Shows(actual), $"frame {frame} differs");
                seen |= Shows(actual);
            }
            Assert.True(seen);

            static bool Shows(SkiaSharp.SKPixmap pixels) =>
                pixels.GetPixelSpan<uint>().ContainsAnyExcept(pixels.GetPixelSpan<uint>()[0]);
        });

    private static Clip Playing(string motion)
    {
        var clip = new Clip(new("arm", Arm));
        clip.Play(Find(motion));
        return clip;
    }
}
