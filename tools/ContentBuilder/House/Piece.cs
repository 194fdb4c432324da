namespace Brindlewick.ContentBuilder.House;

/// <summary>What a tap on a piece asks of the characters; the numbers are the game's click categories.</summary>
public enum Use
{
    None = 0,
    Bush = 1,
    BenchRight = 8,
    BenchLeft = 9,
    Flowers = 10,
    Fountain = 13,
    CatBowl = 1000,
    GrandpaChair = 1001,
    GrannyChair = 1002,
    CatBed = 1003,
}

/// <summary>One thing that stands, lies or hangs on the map: a sprite for each state in which it shows.</summary>
public sealed class Piece(Kind kind, Block block)
{
    public Kind Kind { get; } = kind;
    public Block Block { get; } = block;
    public bool Turned { get; init; }

    /// <summary>Wears the look's accent as its main colour.</summary>
    public bool Swapped { get; init; }

    public int Form { get; init; }
    public Use Use { get; init; }

    /// <summary>What stands here until the task is done: the piece's own kind, another, or nothing.</summary>
    public Kind? Before { get; init; }

    /// <summary>Cleared away by its task.</summary>
    public bool Gone { get; init; }

    /// <summary>Has a wall at its back, so that nobody walks behind it.</summary>
    public bool Backed { get; init; }

    public Order Order(Look look, bool shabby = false, int frame = 0)
    {
        var (alongA, alongB) = (Block.A1 - Block.A0, Block.B1 - Block.B0);
        var (width, depth) = Turned ? (alongB, alongA) : (alongA, alongB);
        return new(width, depth, Block.H1 - Block.H0, Swapped ? look.Swapped : look, Turned, shabby, Form + frame);
    }

    /// <summary>Moves a drawing from the piece's back corner to its place on the map's picture.</summary>
    public Art InPlace(Art drawing)
    {
        var corner = Projection.ToScreen(Block.A0, Block.B0, Block.H0);
        return drawing.At(corner.X, corner.Y);
    }

    /// <summary>Moves a drawing so that the centre of the piece's box, a sprite's pivot, is its origin.</summary>
    public Art AroundPivot(Art drawing)
    {
        var pivot = Projection.ToScreen(Block.A - Block.A0, Block.B - Block.B0, Block.H - Block.H0);
        return drawing.At(-pivot.X, -pivot.Y);
    }
}
