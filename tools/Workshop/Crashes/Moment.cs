using System.Globalization;

namespace Brindlewick.Workshop.Crashes;

/// <summary>What the player owns at one moment, as a line that the victim prints.</summary>
/// <param name="Played">Seconds of play since the launch.</param>
/// <param name="IsMidFrame">Between two changes of one frame, which a purchase saves before the frame has ended.</param>
internal sealed record Moment(double Played, DateTimeOffset Now, string Possessions, bool IsMidFrame)
{
    private const string Mark = "moment";

    /// <summary>Null for any other line, and for one that the kill has cut short.</summary>
    public static Moment? Parse(string line) =>
        line.Split('|') is [Mark, var played, var now, var possessions, var isMidFrame, ""]
            ? new(
                double.Parse(played, CultureInfo.InvariantCulture),
                DateTimeOffset.Parse(now, CultureInfo.InvariantCulture),
                possessions,
                bool.Parse(isMidFrame)
            )
            : null;

    public override string ToString() =>
        FormattableString.Invariant($"{Mark}|{Played}|{Now:O}|{Possessions}|{IsMidFrame}|");
}
