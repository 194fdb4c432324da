using Brindlewick.ContentBuilder.Sources;

namespace Brindlewick.ContentBuilder.House;

/// <summary>Gives every piece the depth by which the game sorts it; larger is farther.</summary>
public sealed class DepthOrder
{
    /// <summary>Depth per centimetre over the floor, as the game's projection gives it to a character's feet.</summary>
    public const double PerCentimetre = .00612373;

    private readonly Dictionary<Piece, double> depths = [];

    public DepthOrder(IReadOnlyList<Piece> pieces)
    {
        foreach (var (index, piece) in pieces.Index())
            depths[piece] = Preferred(piece, index);
        PushBackWhatIsHidden([.. pieces.Where(piece => piece.Kind.Layer >= Layer.Airy)]);
    }

    public double this[Piece piece] => depths[piece];

    private static double Preferred(Piece piece, int index)
    {
        var (block, layer) = (piece.Block, piece.Kind.Layer);
        if (layer < Layer.Airy)
        {
            var withinLayer = layer is Layer.Backdrop or Layer.Kerb
                ? (block.A0 + block.B0 + index / 100.0) / 4000
                : index / 1000.0;
            return 80 - 4 * (int)layer - withinLayer;
        }
        // The cat lies down a little beyond the middle of her bed.
        if (piece.Use == Use.CatBed)
            return -PerCentimetre * (block.A + block.B - 70);
        // Whoever sits on a piece, or stands before the far end of a long one, has to be drawn over it.
        var fromBackCorner = piece.Backed || piece.Use is not (Use.None or Use.Bush or Use.Flowers or Use.Fountain);
        return -PerCentimetre * (fromBackCorner ? block.A0 + block.B0 + 20 : block.A + block.B);
    }

    private void PushBackWhatIsHidden(IReadOnlyList<Piece> standing)
    {
        // Of two pieces that share their space, such as a bed and its quilt, the later one lies on the earlier.
        var pairs = (
            from first in standing.Index()
            from second in standing.Skip(first.Index + 1)
            where first.Item.Block.OverlapsOnScreen(second.Block)
            let firstBehind = first.Item.Block.IsBehind(second.Block)
            let secondBehind = second.Block.IsBehind(first.Item.Block)
            where !(firstBehind && secondBehind)
            select secondBehind ? (Back: second, Front: first.Item) : (Back: first.Item, Front: second)
        ).ToList();

        for (var pass = 0; pass <= standing.Count; pass++)
        {
            var wrong = pairs.Where(pair => depths[pair.Back] < depths[pair.Front] + .004).ToList();
            if (wrong.Count == 0)
                return;
            if (pass == standing.Count)
                throw new SourceException(
                    "error: these pieces hide one another in a circle: "
                        + string.Join(
                            ", ",
                            wrong.Take(6).Select(pair => $"{pair.Back.Kind.Name} at {pair.Back.Block.Ground}")
                        )
                );
            foreach (var (back, front) in wrong)
                depths[back] = Math.Max(depths[back], depths[front] + .005);
        }
    }
}
