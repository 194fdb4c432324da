/*
 * Counts the users of one URL's picture and downloads it once for them. retain calls back at once
 * or queues the callback; download then wakes the queue, or releases each waiter if no picture
 * came. At a count of zero the picture is dropped after a delay, unless putToCache has pinned it.
 */
namespace Brindlewick.Game.UI.Assets;

public partial class WebSprite
{
    /// <summary>The one download of a URL that all its users share. The picture is dropped soon after the last has let go.</summary>
    public sealed class Pointer(string url)
    {
        private const float KEEP_UNUSED_SECONDS = 5;

        private readonly List<CallbackVoid> waitingList = [];
        private int refs;
        private bool isLoading;
        private bool cancelDownload;
        private bool allowNoRefs;

        public Sprite? texture { get; private set; }

        /// <param name="callback">Called once the picture is there. If it never comes, the caller counts as released.</param>
        public void retain(CallbackVoid callback)
        {
            refs++;
            if (texture != null)
            {
                callback();
                return;
            }
            // Revokes a cancel left by cleanUp, so that a download still under way serves the new
            // user.
            cancelDownload = false;
            waitingList.Add(callback);
            if (isLoading)
                return;
            isLoading = true;
            EachSecond.startRoutine(download());
        }

        public void release()
        {
            refs = Math.Max(0, refs - 1);
            if (!isUnused)
                return;
            EachSecond.waitSeconds(
                KEEP_UNUSED_SECONDS,
                () =>
                {
                    // Checked again, as someone may have retained the picture during the wait.
                    if (isUnused)
                        cleanUp();
                }
            );
        }

        public void putToCache() => allowNoRefs = true;

        public void cleanUp()
        {
            waitingList.Clear();
            (texture, cancelDownload) = (null, isLoading);
        }

        private bool isUnused => refs == 0 && !allowNoRefs;

        private IEnumerator download()
        {
            var result = new JsonResource.Result<byte[]>();
            yield return NetworkRequest.downloadTexture(url, result);
            // Cleared before the callbacks, so that a retain made inside one can start a new
            // download.
            isLoading = false;
            if (result.value is { } bytes && !cancelDownload)
                texture = Sprite.Decode(bytes);

            // Copied and emptied first, because a callback may itself retain and add to the list.
            CallbackVoid[] waiting = [.. waitingList];
            waitingList.Clear();
            foreach (var callback in waiting)
                CallbackUtilities.callGuarded(texture != null ? callback : release);
        }
    }
}
