/*
 * Runs sprites against a small loopback HTTP server to check that one download is shared, that a
 * failed one can be retried, and that the picture is dropped after a while. The test flips the
 * server between failing and answering, steps the virtual stage so downloads and expiry can
 * proceed, then compares sprites and the request count.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Brindlewick.Game.UI.Assets;
using Brindlewick.Tests.Support;
using SkiaSharp;

namespace Brindlewick.Tests.Game.UI;

public class WebSpriteTests
{
    [Fact]
    public void OneDownloadServesEverybodyAndIsDroppedAfterUseEvenIfAnEarlierOneFailed() =>
        Isolated.Run(static () =>
        {
            var frames = new VirtualStage();
            using var site = new PhotoSite { IsDown = true };
            var failed = Ask();
            frames.Run(1);
            Assert.Null(failed.Sprite);

            site.IsDown = false;
            var (first, second, changedItsMind) = (Ask(), Ask(), Ask());
            changedItsMind.setSprite(Sprite.Solid);
            frames.Run(4);
            Assert.NotNull(first.Sprite);
            // The sprite asked for here has its picture with no frame run in between, so it comes
            // from what is already loaded.
            Assert.Equal(
                [first.Sprite, first.Sprite, Sprite.Solid],
                [second.Sprite, Ask().Sprite, changedItsMind.Sprite]
            );
            // One request failed and one served all four later sprites.
            Assert.Equal(2, site.Requests);

            frames.Run(6);
            Assert.Null(WebSprite.getUrlPointer(site.Url).texture);

            WebSprite.preloadImage(site.Url);
            // Preloaded, the picture outlasts a longer run than the 6 that dropped it above.
            frames.Run(20);
            Assert.NotNull(Ask().Sprite);

            WebSprite Ask() => Stage.Root.Add(new WebSprite(100) { spriteUrl = site.Url });
        });

    private sealed class PhotoSite : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system pick a free port, which Url can read only once the listener has
        /// started.
        /// </summary>
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);

        public PhotoSite()
        {
            listener.Start();
            _ = Task.Run(Serve);
        }

        public bool IsDown { get; set; }

        public int Requests { get; private set; }

        public string Url => $"http://{listener.LocalEndpoint}/photo.png";

        public void Dispose() => listener.Dispose();

        private async Task Serve()
        {
            using var bitmap = new SKBitmap(4, 4);
            byte[] photo = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
            while (true)
            {
                // Disposing the listener makes this wait throw, which ends the loop.
                using var client = await listener.AcceptSocketAsync();
                await client.ReceiveAsync(new byte[4096]);
                Requests++;
                // The picture follows a 503 too, so only the status tells failure from success.
                string head =
                    $"HTTP/1.1 {(IsDown ? 503 : 200)} -\r\nConnection: close\r\nContent-Length: {photo.Length}\r\n\r\n";
                await client.SendAsync(Encoding.ASCII.GetBytes(head).Concat(photo).ToArray());
            }
        }
    }
}
