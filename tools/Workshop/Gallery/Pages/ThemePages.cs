namespace Brindlewick.Workshop.Gallery.Pages;

/// <summary>The pieces that every screen is made of.</summary>
public sealed class ThemePages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
        [
            new("theme-buttons", scene => scene.Add(Theme.panel(Buttons()))),
            new("theme-pop-up", scene => PopUp.openPopUp<Sampler>(scene, "Sampler", null)),
            new("message-in-work", scene => InWorkPopUp.create(scene, null)),
            new("toast", scene => scene.showToast("You are opening another chest"), Seconds: 0.3),
        ];

    private static Column Buttons() =>
        new(gap: 32)
        {
            Enum.GetValues<ZiduzButton.Background>()
                .Except([ZiduzButton.Background.Custom, ZiduzButton.Background.SocialColor])
                .Select(color => new Row(gap: 24)
                {
                    Theme.button("Collect", color, 300),
                    Priced(new ZiduzButton(ZiduzButton.Style.CrystalsOnly, color, width: 300), 1200),
                    Priced(new ZiduzButton(ZiduzButton.Style.TitleWithCoins, color, "Sell", 300), 12),
                }),
            new Row(gap: 24)
            {
                Theme.videoButton(),
                Theme.button("A title that is much longer").Sized(420, 100),
                Theme.iconButton(Icons.shop),
            },
            new Row(gap: 24)
            {
                Theme.iconButton(Icons.split, 130, Hue.cream, round: true),
                new TabButton("Tasks"),
                new CheckBox("Checked").With(box => box.check()),
            },
            Theme.title("Title 72"),
            Theme.heading("Heading 46"),
            Theme.body("Body text with [6FA40F]colour[-], [u]a line[/u] and кириллица, long enough to wrap."),
            new Row(gap: 24)
            {
                Theme.tag(Theme.amount("Tag", 36, Hue.blue), Hue.blue),
                new AttentionIcon(),
                Theme.link("A link"),
            },
        };

    private static ZiduzButton Priced(ZiduzButton button, int price) =>
        button.With(_ => button.setCoinsQuantity(price));

    private sealed class Sampler : PopUp
    {
        protected override Widget layout() =>
            frame(
                PopUpSize.Small,
                new Column(gap: 24)
                {
                    Theme.showcase(new Picture(Icons.energy, 300), 320),
                    Theme.bar(Hue.gold, 360).With(bar => bar.Value = 0.64f).Holding(Theme.amount("64/100", 44)),
                    Theme.textField().With(input => input.Placeholder = "Your name"),
                    Theme
                        .scroll(new Grid(columns: 2, gap: 24) { Enumerable.Range(1, 6).Select(Offer) }, height: 620)
                        .FillWidth(),
                },
                title: "Buy Energy"
            );

        private static Widget Offer(int number) =>
            Theme.card(
                new Column(gap: 8)
                {
                    new Picture(Icons.energy, 170),
                    Theme.amount($"+{number * 25}", 64),
                    Priced(Theme.crystalsButton(300), number * 5),
                }
            );
    }
}
