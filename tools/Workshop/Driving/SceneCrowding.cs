using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Map.Projection;
using Brindlewick.Game.World.Map.Scene;

namespace Brindlewick.Workshop.Driving;

/// <summary>
/// Looks at the people of a scene as the player sees them: one standing in front of another's face, or over much of
/// the figure; a walk that passes in front of a face of one standing still; and a pet pressed against a person's legs.
/// </summary>
public sealed class SceneCrowding
{
    /// <summary>Below this a figure is a pet's.</summary>
    private const float PetStature = 0.6f;

    /// <summary>The share of a face hidden that the player takes for a face covered.</summary>
    private const float FaceCovered = 0.3f;

    /// <summary>The share of a figure hidden that the player takes for one standing on top of another.</summary>
    private const float FigureCovered = 0.3f;

    /// <summary>
    /// The share of a figure hidden by one standing still in front of it that the idling tests allow: over a tenth,
    /// as a guest over Granny's skirt, one is seen to stand in the other.
    /// </summary>
    private const float FigureOverlapped = 0.1f;

    /// <summary>How near a pet's feet come to a person's, on the floor, before it seems to lean on the legs: a step of the grid is 0.55.</summary>
    private const float PetRoom = 0.6f;

    /// <summary>What was seen, each once.</summary>
    public readonly SortedSet<string> seen = [];

    /// <summary>
    /// The people who stood still over more of another's figure than <see cref="FigureOverlapped"/>, each pair once,
    /// with the most of the figure hidden at any moment looked at, and that moment.
    /// </summary>
    public readonly SortedDictionary<string, (float Share, string Moment)> overlapping = new(StringComparer.Ordinal);

    /// <summary>Notes who covers whom, and which pet stands at whose legs, on the stage as it stands.</summary>
    public void lookAtStage(string moment)
    {
        var shown = inView();
        foreach (var behind in shown.Where(hero => hero.stature >= PetStature))
        {
            foreach (var front in shown.Where(hero => hero != behind && feet(hero).Y < feet(behind).Y))
            {
                if (front.stature < PetStature)
                    continue;
                var (face, figure, drawn) = (faceOf(behind), drawnOf(behind), drawnOf(front));
                var hidden = overlap(drawn, figure) / area(figure);
                var pair = $"{front.id} over {behind.id}";
                // Passing in front is no standing there.
                if (
                    hidden > FigureOverlapped
                    && !front.isWalking()
                    && !behind.isWalking()
                    && hidden > overlapping.GetValueOrDefault(pair).Share
                )
                    overlapping[pair] = (hidden, moment);
                if (overlap(drawn, face) >= FaceCovered * area(face))
                    seen.Add($"{front.id} covers {behind.id}'s face at {moment}");
                else if (overlap(drawn, figure) >= FigureCovered * area(figure))
                    seen.Add($"{front.id} covers {behind.id} at {moment}");
            }
            foreach (var pet in shown.Where(hero => hero.stature < PetStature && !hero.isWalking()))
            {
                if (Vector3.Distance(ground(pet), ground(behind)) < PetRoom)
                    seen.Add($"{pet.id} presses against {behind.id}'s legs at {moment}");
            }
        }
    }

    /// <summary>Notes a walker that passes in front of the face of one who stands still.</summary>
    public void watchWalks()
    {
        var shown = inView();
        foreach (var still in shown.Where(hero => hero.stature >= PetStature && !hero.isWalking()))
        {
            var face = faceOf(still);
            foreach (
                var walker in shown.Where(hero =>
                    hero.isWalking() && hero.stature >= PetStature && feet(hero).Y < feet(still).Y
                )
            )
            {
                if (overlap(drawnOf(walker), face) >= FaceCovered * area(face))
                    seen.Add($"{walker.id} walks across {still.id}'s face");
            }
        }
    }

    private static List<Hero3D> inView()
    {
        // A script begins on the board and moves to the map.
        if (GameScene.activeScene is not ChooseLevelScene)
            return [];
        var view = MapDriver.Map.input.getCameraSize();
        // The figures drawn, not the map's cast: asking for that would bring it on before the map has come to it.
        return MapDriver
            .Map.GetInChildren<Hero3D>()
            .Where(hero => !hero.isTemporaryHidden && drawnOf(hero).Overlaps(view))
            .ToList();
    }

    private static Vector3 ground(Hero3D hero) => hero.walkContorller.isoTr.Position;

    private static Vector2 feet(Hero3D hero) => Isometric.IsoToScreen(ground(hero)).AsVector2();

    /// <summary>Where a figure is drawn, as the walk-view tests take it.</summary>
    private static Rect drawnOf(Hero3D hero)
    {
        var at = feet(hero);
        var height = 1.5f * hero.stature;
        var halfWidth = Math.Max(0.3f, height * (hero.stature < PetStature ? 0.5f : 0.25f));
        return new(at.X - halfWidth, at.Y, at.X + halfWidth, at.Y + height);
    }

    /// <summary>The head: the top fifth of the figure, a third as wide.</summary>
    private static Rect faceOf(Hero3D hero)
    {
        var figure = drawnOf(hero);
        var halfWidth = figure.Width / 6;
        var middle = (figure.Left + figure.Right) / 2;
        return new(middle - halfWidth, figure.Top - figure.Height / 5, middle + halfWidth, figure.Top);
    }

    private static float area(Rect box) => box.Width * box.Height;

    private static float overlap(Rect a, Rect b) =>
        Math.Max(0, Math.Min(a.Right, b.Right) - Math.Max(a.Left, b.Left))
        * Math.Max(0, Math.Min(a.Top, b.Top) - Math.Max(a.Bottom, b.Bottom));
}
