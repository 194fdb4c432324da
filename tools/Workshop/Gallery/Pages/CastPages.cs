/*
 * Lays out the cast in grids of small cells, one grid a page. Sheet takes a function for its
 * cells, so clips and portraits are made only when a page is opened, not when the pages are listed
 * by name. Standing and Stepping pose a clip straight from a MotionBook, while PosesOf lets a hero
 * run its actions and reads off what it came to show. Cell frames the figures of all three.
 */
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Characters.Models;
using Brindlewick.Game.World.Map.Model;

namespace Brindlewick.Workshop.Gallery.Pages;

/// <summary>Contact sheets of the characters: who they are, their faces, the pets' looks and every pose.</summary>
public sealed class CastPages : IGalleryPages
{
    /// <summary>
    /// Seven rows of the six columns in Poses: 6 x 178 = 1068 and 7 x 268 = 1876 fit a sheet of
    /// 1080 by 1920. It is also the step between pages, so page index 2 skips 84 poses.
    /// </summary>
    private const int PosesToASheet = 42;

    private static readonly string[] Outfits = ["Hero-wet", "Hero-pyjamas", "Hero-pink", "Granny-red", "Jacob-tunic"];

    /// <summary>
    /// The gait sheet has 8 columns and 8 steps a walker, so each entry fills one row. Six rows of
    /// 310 take 1860 of the 1920 units, which leaves no room for a seventh.
    /// </summary>
    private static readonly (string Skin, string Motions, string Gait, string View)[] Walkers =
    [
        ("Hero", "people", "walk", "front"),
        ("Hero", "people", "walk", "back"),
        ("Granny", "people", "walk", "front"),
        ("Grandpa", "people", "walk", "front"),
        ("DogArchie", "animals", "walk", "front"),
        ("RabbitBattlePass-skin-1", "animals", "hop", "front"),
    ];

    public IEnumerable<GalleryPage> Pages =>
        [
            Sheet("cast-people", 5, () => People.Concat(Outfits).Select(id => Standing(id, "people", "front", 1))),
            Sheet(
                "cast-people-behind",
                5,
                () => People.Concat(Outfits).Select(id => Standing(id, "people", "back", 1))
            ),
            Sheet("cast-animals", 4, () => Animals.SelectMany(BothViews)),
            Sheet("cast-portraits", 4, () => HeroTemplates.ids.Select(id => Portrait(id, "happy", 232))),
            Sheet(
                "cast-moods",
                8,
                () => People.SelectMany(id => Portraits.Moods.Select(mood => Portrait(id, mood, 126)))
            ),
            Sheet(
                "cast-animal-moods",
                8,
                () => Animals.SelectMany(id => Portraits.Moods.Select(mood => Portrait(id, mood, 126)))
            ),
            Sheet(
                "cast-pet-looks",
                7,
                () => Content.List("built/pets").Select(file => new Picture(file[..^4], 142, 142))
            ),
            .. Enumerable.Range(0, 3).Select(page => Poses($"cast-poses-{page + 1}", () => People, page, 0.5f)),
            Sheet(
                "cast-gaits",
                8,
                () => Walkers.SelectMany(walker => Enumerable.Range(0, 8).Select(step => Stepping(walker, step / 8f)))
            ),
            Poses("cast-animal-poses", () => Animals, 0, 0.62f),
        ];

    /// <summary>
    /// Relies on the order of the template ids: the first 15 count as people and the rest as
    /// animals, so a person added to the ids needs this number raised.
    /// </summary>
    private static IEnumerable<string> People => HeroTemplates.ids.Take(15);

    private static IEnumerable<string> Animals => HeroTemplates.ids.Except(People);

    private static GalleryPage Sheet(string name, int columns, Func<IEnumerable<Widget>> cells) =>
        new(
            name,
            scene =>
                scene.Add(
                    new Picture(Shapes.plate(Palette.cream, radius: 0), 1080, 1920) { new Grid(columns) { cells() } }
                ),
            Seconds: 1.2,
            Width: 1620
        );

    private static Picture Portrait(string id, string mood, float side) => new(Portraits.get(id, mood), side, side);

    private static IEnumerable<Widget> BothViews(string id)
    {
        // An id without a skin of its own name is shown in its first numbered one, named in the
        // form of RabbitBattlePass-skin-1.
        var skin = ClipSkin.Find($"built/cast/{id}") == null ? $"{id}-skin-1" : id;
        return [Standing(skin, "animals", "front", 1.1f), Standing(skin, "animals", "back", 1.1f)];
    }

    private static Widget Standing(string skin, string motions, string view, float scale)
    {
        var clip = new Clip(HeroModel.getSkin(skin)) { View = view, Scale = new(scale) };
        clip.Play(MotionBook.Get(motions).Motions[0]);
        return Cell(skin, clip, motions == "people" ? new(212, 470) : new(264, 268));
    }

    private static Widget Stepping((string Skin, string Motions, string Gait, string View) walker, float phase)
    {
        var motions = MotionBook.Get(walker.Motions);
        var gait = motions.Find(walker.Gait) ?? motions.Motions[0];
        var clip = new Clip(HeroModel.getSkin(walker.Skin))
        {
            View = walker.View,
            Scale = new(0.66f),
            Speed = 0,
        };
        // The copy leaves the book's motion as it was, and a single face keeps the steps alike but
        // for the gait.
        clip.Play(gait with { Faces = ["calm"] });
        // With Speed 0 the clip stays at this moment: step 2 of 8 is phase 0.25, a quarter of the
        // gait's length.
        clip.Time = phase * gait.Length;
        return Cell("", clip, new(132, 310));
    }

    private static Widget Cell(string caption, Node figure, Vector2 size)
    {
        // Sets the figure 36 units above the cell's lower edge, counted from its middle, to clear
        // the caption: a height of 268 gives Y = -98.
        figure.Y = 36 - size.Y / 2;
        return new Widget(size.X, size.Y) { figure, Theme.body(caption, 18, maxLines: 1, size.X).At(Align.Bottom) };
    }

    /// <summary>Each action is tried, and shown unless an earlier one has the same motion and prop.</summary>
    private static GalleryPage Poses(string name, Func<IEnumerable<string>> cast, int page, float scale) =>
        Sheet(
            name,
            6,
            () =>
                cast()
                    .SelectMany(PosesOf)
                    .DistinctBy(pose => (pose.Motion, pose.Prop))
                    .Skip(page * PosesToASheet)
                    .Take(PosesToASheet)
                    .Select(pose =>
                    {
                        var clip = new Clip(pose.Skin) { Scale = new(scale) };
                        clip.Wear("prop", pose.Prop == null ? null : HeroModel.findProp(pose.Prop));
                        clip.Play(pose.Motion);
                        return Cell(pose.State, clip, new(178, 268));
                    })
        );

    private static IEnumerable<(string State, Motion Motion, string? Prop, ClipSkin Skin)> PosesOf(string id)
    {
        if (HeroTemplates.create(id) is not { } hero)
            yield break;
        foreach (var action in hero.getActionNames().Except([Hero3D.Action_ReturnToTrack]))
        {
            hero.runHeroActionByName(action, new(new SerObject()));
            // An action that leaves no motion or no body skin on the clip is passed over without a
            // word.
            if (hero.animator.clip is { Motion: { } motion } clip && clip.Worn(Clip.Body) is { } skin)
                yield return (hero.animator.currentState, motion, hero.activeObjectInHookSource, skin);
            // Runs once the next pose is asked for, and ends this action so that its state and
            // prop do not carry over into the next.
            hero.cancelActiveAction();
            hero.resetActions();
        }
    }
}
