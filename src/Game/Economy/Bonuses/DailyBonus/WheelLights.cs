namespace Brindlewick.Game.Economy.Bonuses.DailyBonus;

/// <summary>The ring of bulbs around the wheel.</summary>
public sealed class WheelLights(float radius) : Widget(0, 0)
{
    public enum Pattern
    {
        Twinkle,
        Chase,
        Flash,
    }

    private const int BULBS = 24;

    private readonly List<Picture> bulbs = [];
    private Pattern pattern;

    public void show(Pattern newPattern) => pattern = newPattern;

    protected override void Build()
    {
        for (int index = 0; index < BULBS; index++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * index / BULBS);
            bulbs.Add(Add(new Picture("bonuses/wheel-bulb", 84).On(Align.Center, radius * sin, radius * cos)));
        }
    }

    protected override void Update()
    {
        for (int index = 0; index < bulbs.Count; index++)
        {
            float phase = pattern switch
            {
                Pattern.Chase => Clock.Time * 2.5f - index / 6f,
                Pattern.Flash => Clock.Time * 3,
                _ => Clock.Time * 0.6f + index / 2f,
            };
            bulbs[index].Alpha = Maths.Clamp01(0.5f + MathF.Sin(MathF.Tau * phase));
        }
    }
}
