namespace Brindlewick.ContentBuilder.House;

public sealed partial class WalkingGraph
{
    /// <summary>How far apart, in the picture's units and in centimetres, a figure's outline is judged by.</summary>
    private const double OutlineStep = 5;

    /// <summary>
    /// How broad a stretch of a piece's picture is at least, in the picture's units, to be more than a pole or a
    /// post: one of those drawn before a leg leaves the figure standing behind it.
    /// </summary>
    private const double BroaderThanAPole = 15;

    /// <summary>How far to either side of the feet a person's arms and hands reach, in the picture's units.</summary>
    private const double HalfAPersonsBreadth = 40;

    /// <summary>
    /// How high up a person, in centimetres, a piece before one is drawn at least to be drawn across the body: halfway
    /// up the thighs. Lower down, as a pot and its leaves are, it hides the shins and knees as a hedge would.
    /// </summary>
    private const double UpTheThighs = 50;

    /// <summary>
    /// How far to either side of the feet a pet's body reaches, in the picture's units, leaving out the tips of its
    /// head and tail.
    /// </summary>
    private const double HalfAPetsBody = 40;

    /// <summary>How tall, in centimetres, the part of a pet is at least over which a piece is drawn broad.</summary>
    private const double LeastPatchOnAPet = 10;

    /// <summary>
    /// Whether a piece's picture is drawn across the body of a person whose feet are at the point: from the thighs up, a
    /// stretch of it broader than a pole reaches into the figure, as a dress form's skirt or bust does over the hand
    /// and trousers of one just behind it. A pole before a leg is too narrow, and a pot before the shins too low.
    /// </summary>
    private static bool IsDrawnAcrossAPerson(PictureMask picture, Point feet)
    {
        // A stretch is followed beyond the figure, as the hands hang at its edge: a broad piece that only just
        // reaches into it is still drawn over a hand or a trouser leg.
        var reach = HalfAPersonsBreadth + BroaderThanAPole;
        for (var height = UpTheThighs; height <= FigureHeight; height += OutlineStep)
        {
            if (
                Stretches(picture, feet, height, reach)
                    .Any(stretch =>
                        stretch.To - stretch.From >= BroaderThanAPole
                        && stretch.From <= HalfAPersonsBreadth
                        && stretch.To >= -HalfAPersonsBreadth
                    )
            )
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether a piece's picture is drawn across the body of a pet whose feet are at the point, however far before it:
    /// broader than a pole from below the pet's middle to above it, as a dress form's skirt is over a dog's legs and
    /// chest, so that the pet seems to stand in it. A pole, if it has a ring or a crossbar, is too narrow, a rail hides
    /// only the feet, and the roof of a gazebo seen from far behind only the back, of a pet seen to be beyond them.
    /// </summary>
    private static bool IsDrawnAcrossAPet(PictureMask picture, Point feet)
    {
        const double Middle = PetHeight / 2;
        double? lowest = null;
        for (var height = 0.0; height <= PetHeight; height += OutlineStep)
        {
            var isBroad = Stretches(picture, feet, height, HalfAPetsBody)
                .Any(stretch => stretch.To - stretch.From >= BroaderThanAPole);
            if (!isBroad)
                lowest = null;
            else if ((lowest ??= height) < Middle && height >= Middle && height - lowest >= LeastPatchOnAPet)
                return true;
        }
        return false;
    }

    /// <summary>
    /// The stretches across a figure, at a height over its feet, that a piece's picture covers, from one side to the
    /// other as far as the reach, in the picture's units from the middle of the figure.
    /// </summary>
    private static IEnumerable<(double From, double To)> Stretches(
        PictureMask picture,
        Point feet,
        double height,
        double reach
    )
    {
        var steps = (int)Math.Round(reach / OutlineStep);
        double? from = null;
        for (var step = -steps; step <= steps + 1; step++)
        {
            var across = step * OutlineStep;
            var covered =
                step <= steps && picture.Covers(new Point(feet.X + across, feet.Y - Projection.Upright * height));
            if (covered)
                from ??= across;
            else if (from is { } start)
            {
                yield return (start, across - OutlineStep);
                from = null;
            }
        }
    }
}
