namespace Brindlewick.Server.Storage;

/// <summary>
/// The spare copy has taken the place of a database that was gone. A run that closed as it should wrote the spare as it
/// closed; what a run that was cut short left beside the database tells that the spare may hold less than the lost file
/// did.
/// </summary>
/// <param name="Folder">Where the database was looked for.</param>
/// <param name="Copied">When the spare was written.</param>
/// <param name="IsBehind">The spare may hold less than the lost file.</param>
/// <param name="LeftAside">Where what was left beside the lost file is kept, or null when nothing was.</param>
internal sealed record SpareInPlace(string Folder, string Copied, bool IsBehind, string? LeftAside)
{
    private string Lost => $"The saved game was not found in {Folder}.";

    /// <summary>What the player is told once the spare has opened.</summary>
    public string Notice =>
        (
            IsBehind
                ? $"{Lost} Your game goes on from its spare copy of {Copied}: what was played after that could not be "
                    + "restored."
                : $"{Lost} Your game goes on from its spare copy, which was made as the game last closed, at {Copied}: "
                    + "nothing is lost."
        ) + (LeftAside is null ? "" : $" What the lost file left beside it is kept as {LeftAside}.");

    /// <summary>What the player is told when the spare proves damaged as well.</summary>
    public string Damaged(string damage) =>
        $"{Lost} Its spare copy of {Copied} took its place, but is damaged ({damage}).";
}
