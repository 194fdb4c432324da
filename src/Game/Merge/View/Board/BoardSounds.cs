/*
 * Plays the board's effects through shared static instances, each holding the frame of its latest
 * call, so repeats of one sound within a frame are dropped while different sounds can still start
 * together.
 */
namespace Brindlewick.Game.Merge.View.Board;

/// <summary>The board's sound effects.</summary>
internal sealed class BoardSounds(string name)
{
    private long lastFrame = -1;

    public static BoardSounds merge { get; } = new("board/merge");
    public static BoardSounds createMergeObject { get; } = new("board/produce");
    public static BoardSounds creatorReady { get; } = new("board/ready");
    public static BoardSounds blockedMerge { get; } = new("board/blocked");
    public static BoardSounds swap { get; } = new("board/swap");
    public static BoardSounds bubble { get; } = new("board/bubble");
    public static BoardSounds reveal { get; } = new("board/reveal");
    public static BoardSounds stow { get; } = new("board/stow");
    public static BoardSounds boost { get; } = new("board/boost");
    public static BoardSounds unlock { get; } = new("board/unlock");
    public static BoardSounds stairs { get; } = new("board/stairs");

    /// <summary>One move can uncover eight items, whose sounds in unison would only be louder.</summary>
    public void play()
    {
        // With eight calls in frame 500, the first plays and stores 500, and the other seven are
        // dropped; a call in frame 501 plays again.
        if (lastFrame != Clock.Frame)
            SoundManager.playEffect(Sounds.Get(name));
        lastFrame = Clock.Frame;
    }
}
