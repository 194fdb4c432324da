using System.Text.RegularExpressions;

namespace Brindlewick.Game.World.Dialogues;

/// <summary>Puts a phrase on a label, whole or letter by letter, at the font size that the whole phrase needs.</summary>
public sealed partial class DialogPhraseTyper(ZiduzLabel typeTo) : Component
{
    private const float _LETTER_TIME = 0.01f;
    private const float _PAUSE_TIME = 0.2f;

    public readonly SignalVoid signalOnFinishedTyping = new();

    /// <summary>Shorter phrases are laid out as if they had about this many letters.</summary>
    public int minTextLength;

    /// <summary>With no more letters than this to go, a tap both completes the phrase and moves on.</summary>
    public int allowSkipSymbols = 7;

    private readonly float largestFontSize = typeTo.FontSize;
    private bool _clearTextOnStart = true;
    private MDialogPhraseParser? _current_phrase;
    private CallbackVoid? _current_callback;
    private bool _is_typing;
    private int _current_length;
    private bool _is_font_size_adjusted;

    /// <summary>A replacement character that stands alone, or at either end of a run of them.</summary>
    [GeneratedRegex("(?<!\uFFFD)\uFFFD|\uFFFD(?!\uFFFD)")]
    private static partial Regex strayReplacement { get; }

    /// <param name="callback">Called when the player taps after the typing.</param>
    public void typePhrase(SerDialogPhrase phrase, CallbackVoid? callback, bool canClearTextOnStart)
    {
        take(phrase, callback, canClearTextOnStart);
        _is_typing = true;
        typeNextLetter();
    }

    /// <param name="canClearTextOnStart">False for a label that is filled before its first frame.</param>
    public void showPhrase(SerDialogPhrase phrase, bool canClearTextOnStart)
    {
        take(phrase, null, canClearTextOnStart);
        show();
    }

    /// <summary>The player's tap.</summary>
    public void skip()
    {
        if (_is_typing)
        {
            finishTyping();
            if (_current_length + allowSkipSymbols < _current_phrase?.getLength())
                return;
        }
        if (_current_callback is not { } callback)
            return;
        (_current_callback, _current_phrase) = (null, null);
        callback();
    }

    public void finishTyping()
    {
        _is_typing = false;
        show();
        signalOnFinishedTyping.Invoke();
    }

    public void clean()
    {
        (_current_phrase, _current_callback, _is_typing) = (null, null, false);
        show();
    }

    protected override void Start()
    {
        if (_clearTextOnStart && !_is_typing)
            typeTo.text = "";
    }

    private void take(SerDialogPhrase phrase, CallbackVoid? callback, bool canClearTextOnStart)
    {
        _current_phrase = new(phrase, MDialogPhraseParser.Mode.LabelCodes);
        (_current_callback, _clearTextOnStart) = (callback, canClearTextOnStart);
        (_is_typing, _is_font_size_adjusted, _current_length) = (false, false, 0);
    }

    private void typeNextLetter()
    {
        if (!_is_typing || _current_phrase is not { } phrase)
            return;
        if (_current_length >= phrase.getLength())
        {
            finishTyping();
            return;
        }
        show();
        _current_length++;
        float delay =
            (phrase.getWaitLetter(_current_length) ? _LETTER_TIME : 0) + _PAUSE_TIME * phrase.getPause(_current_length);
        Node.getTweenManager().delayTime(delay, typeNextLetter);
    }

    private void show()
    {
        if (_current_phrase is not { } phrase)
        {
            typeTo.text = "";
            return;
        }
        if (!_is_font_size_adjusted)
        {
            (typeTo.FontSize, typeTo.text) = (largestFontSize, prepare(phrase.getFullPhrase(), phrase));
            (typeTo.FontSize, _is_font_size_adjusted) = (typeTo.FittedFontSize, true);
        }
        typeTo.text = prepare(_is_typing ? phrase.getFormattedPhrase(_current_length) : phrase.getFullPhrase(), phrase);
    }

    private string prepare(string text, MDialogPhraseParser phrase)
    {
        text = strayReplacement.Replace(text, "");
        int missing = minTextLength - phrase.getLength();
        return minTextLength == 0 || missing < 0
            ? text
            : $"{text}[00000000]{string.Concat(Enumerable.Repeat(" _", missing / 2))}";
    }
}
