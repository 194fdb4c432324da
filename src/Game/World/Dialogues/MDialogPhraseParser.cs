using System.Text;
using Brindlewick.Game.Social.Profile;

namespace Brindlewick.Game.World.Dialogues;

/// <summary>
/// Reads the markup of a phrase: "{name}" and "{dog}" are the player's and the dog's names, "*2*" starts colour 2,
/// "**" returns to the plain colour, and each "|" makes the typewriter pause.
/// </summary>
public sealed class MDialogPhraseParser
{
    public enum Mode
    {
        LabelCodes = 0,

        /// <summary>For an author's preview, which also shows the pauses.</summary>
        RichText = 1,
    }

    public const string _NAME_PLACEHOLDER = "{name}";
    public const string _DOG_PLACEHOLDER = "{dog}";

    /// <summary>Plain text, green, blue, red and purple. The other digits give black.</summary>
    private static readonly string[] _colors = ["884a05", "098200", "003d82", "820600", "590082"];

    private readonly Mode _mode;
    private readonly List<PhrasePart> _parts = [];

    /// <summary>Letters are counted from 1.</summary>
    private readonly List<bool> _waitLetter = [false];
    private readonly Dictionary<int, int> _pauses = [];

    public MDialogPhraseParser(SerDialogPhrase phrase, Mode mode)
        : this(phrase.getTranslatedText(), mode) { }

    public MDialogPhraseParser(MDialogPhrase phrase, Mode mode)
        : this(phrase.text, mode) { }

    private MDialogPhraseParser(string text, Mode mode)
    {
        _mode = mode;
        parse(fillPlaceholders(text));
    }

    private int _length => _waitLetter.Count - 1;

    public static string fillPlaceholders(string text)
    {
        var player = Api.Instance.currentPlayer;
        return text.Replace(_NAME_PLACEHOLDER, player?.getNameOrDefault() ?? "PLAYER_NAME")
            .Replace(_DOG_PLACEHOLDER, player?.getPetNameOrDefault() ?? "DOG_NAME");
    }

    public int getLength() => _length;

    /// <summary>The number of pause marks directly before that letter.</summary>
    public int getPause(int position) => _pauses.GetValueOrDefault(position);

    public bool getWaitLetter(int position) => _waitLetter.ElementAtOrDefault(position);

    public string getFullPhrase() => getFormattedPhrase(_length);

    /// <summary>The first letters, with every colour that they open closed again.</summary>
    public string getFormattedPhrase(int visible_length)
    {
        var result = new StringBuilder();
        foreach (var part in _parts)
        {
            bool isCut = part.max > visible_length;
            result
                .Append(part.prefix)
                .Append(isCut ? part.text[..(visible_length - part.min)] : part.text)
                .Append(part.suffix);
            if (isCut)
                break;
        }
        return result.ToString();
    }

    private static string colorOf(char mark) =>
        (int)char.GetNumericValue(mark) is var number and >= 0 and <= 9
            ? _colors.ElementAtOrDefault(number) ?? "000000"
            : _colors[0];

    private void parse(string text)
    {
        var run = new StringBuilder();
        var color = _colors[0];
        for (var i = 0; i < text.Length; i++)
        {
            switch (text.AsSpan(i))
            {
                case ['*', '*', ..]:
                    closeRun();
                    (color, i) = (_colors[0], i + 1);
                    break;
                case ['*', var mark, '*', ..]:
                    closeRun();
                    (color, i) = (colorOf(mark), i + 2);
                    break;
                case ['|', ..]:
                    _pauses[_length + 1] = getPause(_length + 1) + 1;
                    if (_mode != Mode.RichText)
                        break;
                    closeRun();
                    _parts.Add(new("<color=grey>", "(pause)", "</color>", _length, _length));
                    break;
                default:
                    run.Append(text[i]);
                    _waitLetter.Add(!char.IsWhiteSpace(text[i]));
                    break;
            }
        }
        closeRun();

        void closeRun()
        {
            var (prefix, suffix) = _mode == Mode.RichText ? ($"<color=#{color}>", "</color>") : ($"[{color}]", "[-]");
            if (run.Length > 0)
                _parts.Add(new(prefix, run.ToString(), suffix, _length - run.Length, _length));
            run.Clear();
        }
    }

    /// <summary>A run of one colour, which follows letter <paramref name="min"/> and ends with letter <paramref name="max"/>.</summary>
    private sealed record PhrasePart(string prefix, string text, string suffix, int min, int max);
}
