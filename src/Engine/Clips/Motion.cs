namespace Brindlewick.Engine.Clips;

public enum Channel
{
    /// <summary>Degrees against the parent.</summary>
    Turn,

    /// <summary>Degrees against the ground, however the parents are turned.</summary>
    Aim,
    X,
    Y,

    /// <summary>The pivot's y in the parent, whatever it is at rest: the same seat suits long and short legs.</summary>
    Level,
    Wide,
    Tall,

    /// <summary>A point for the end of a limb; see <see cref="Rig.Reach"/>.</summary>
    Reach,
}

/// <summary>Keys spread evenly over a motion's length. Only <see cref="Channel.Reach"/> uses their y.</summary>
public sealed record Track(string Part, Channel Channel, Vector2[] Keys);

/// <summary>Keyframes for the parts of any rig that has their names; a part that a rig lacks is passed over.</summary>
/// <param name="Loops">The last key leads back to the first. Otherwise the motion rests on its last key.</param>
/// <param name="Faces">Words that choose layers, spread evenly over the length.</param>
public sealed record Motion(string Name, float Length, bool Loops, IReadOnlyList<Track> Tracks, string[] Faces)
{
    private readonly Dictionary<Rig, Curve[]> fitted = [];

    public string FaceAt(float time) =>
        Faces.Length == 0 ? "" : Faces[Math.Min((int)(Phase(time) * Faces.Length), Faces.Length - 1)];

    public void Sample(Rig rig, float time, Span<PartPose> pose)
    {
        if (!fitted.TryGetValue(rig, out var curves))
            fitted[rig] = curves = Fit(rig);
        pose.Clear();
        var phase = Phase(time);
        foreach (var (part, channel, keys) in curves)
        {
            var value = ValueAt(keys, phase);
            ref var moved = ref pose[part];
            switch (channel)
            {
                case Channel.Turn:
                    moved.Turn = value;
                    break;
                case Channel.Aim:
                    for (var above = rig.Parts[part].Parent; above >= 0; above = rig.Parts[above].Parent)
                        value -= pose[above].Turn;
                    moved.Turn = value;
                    break;
                case Channel.X:
                    moved.Shift += new Vector2(value, 0);
                    break;
                case Channel.Y:
                    moved.Shift += new Vector2(0, value);
                    break;
                case Channel.Level:
                    moved.Shift += new Vector2(0, value - rig.Parts[part].Pivot.Y);
                    break;
                case Channel.Wide:
                    moved.Stretch += new Vector2(value - 1, 0);
                    break;
                case Channel.Tall:
                    moved.Stretch += new Vector2(0, value - 1);
                    break;
            }
        }
    }

    private float Phase(float time) => Loops ? time / Length % 1 : Math.Min(time / Length, 1);

    /// <summary>A curve through the keys that never swings past one, so that a held key is held still.</summary>
    private float ValueAt(float[] keys, float phase)
    {
        var place = phase * (Loops ? keys.Length : keys.Length - 1);
        var (index, t) = ((int)place, place % 1);
        float Key(int i) => keys[Loops ? (i + keys.Length) % keys.Length : Math.Clamp(i, 0, keys.Length - 1)];
        static float Slope(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;

        var rise = Key(index + 1) - Key(index);
        var (leaving, arriving) = (
            Slope(Key(index) - Key(index - 1), rise),
            Slope(rise, Key(index + 2) - Key(index + 1))
        );
        return Key(index)
            + t * (leaving + t * (3 * rise - 2 * leaving - arriving + t * (leaving + arriving - 2 * rise)));
    }

    // Parents come first, because an aim needs their turns.
    private Curve[] Fit(Rig rig) => [.. Tracks.SelectMany(track => Fit(rig, track)).OrderBy(curve => curve.Part)];

    private static Curve[] Fit(Rig rig, Track track)
    {
        var part = rig.IndexOf(track.Part);
        if (part < 0)
            return [];
        if (track.Channel != Channel.Reach)
            return [new(part, track.Channel, Array.ConvertAll(track.Keys, key => key.X))];

        var angles = Array.ConvertAll(track.Keys, key => rig.Reach(part, key));
        var lower = rig.Parts[part].Parent;
        return
        [
            new(rig.Parts[lower].Parent, Channel.Turn, Array.ConvertAll(angles, pair => pair.Upper)),
            new(lower, Channel.Turn, Array.ConvertAll(angles, pair => pair.Lower)),
        ];
    }

    private readonly record struct Curve(int Part, Channel Channel, float[] Keys);
}
