namespace Brindlewick.Server.Storage;

/// <summary>
/// The spare copy has taken the place of a database that was gone. A run that closed as it should wrote the spare as it
/// closed, and took away the files that it kept beside the database; what a run that was cut short left there tells
/// that the spare may hold less than the lost file did.
/// </summary>
/// <param name="Folder">Where the database was looked for.</param>
/// <param name="Copied">When the spare was written.</param>
/// <param name="LeftAside">Where what the lost file's run left beside it is kept, or null when it had closed.</param>
internal sealed record SpareInPlace(string Folder, string Copied, string? LeftAside)
{
    private string Lost => $"The saved game was not found in {Folder}.";

    /// <summary>What the player is told once the spare has opened.</summary>
    public string Notice =>
        LeftAside is null
            ? $"{Lost} Your game goes on from its spare copy, which was made as the game last closed, at {Copied}: "
                + "nothing is lost."
            : $"{Lost} Your game goes on from its spare copy of {Copied}: what was played after that could not be "
                + $"restored. What the lost file left beside it is kept as {LeftAside}.";

    /// <summary>What the player is told when the spare proves damaged as well.</summary>
    public string Damaged(string damage) =>
        $"{Lost} Its spare copy of {Copied} took its place, but is damaged ({damage}).";
}
