/*
 * Draws one promoted game as a picture, a name and a button, and passes a click on the button to
 * CrossPromoRoute together with the task pop-up as its place.
 */
using Brindlewick.Game.Platform.CrossPromo;

namespace Brindlewick.Game.Tasks.PopUps.Rows;

/// <summary>An invitation to one of our other games, at the end of the task list.</summary>
public sealed class CrossPromoItemOneRow : Picture
{
    private readonly Picture gamePicture = new(width: 160, height: 140);
    private readonly ZiduzLabel gameName = Theme.heading(size: 40, maxLines: 2).With(label => label.Align = Align.Left);
    private readonly ZiduzButton installButton = Theme
        .button("", ZiduzButton.Background.FourthColor, 250, 104)
        .Named("install");

    public CrossPromoItemOneRow()
        : base(Shapes.card)
    {
        Padding = 24;
        Add(new Row(gap: 18) { gamePicture, gameName.FillWidth(), installButton }.FillWidth());
    }

    /// <summary>
    /// Meant to be called once per row, since each call adds a click listener and a second would
    /// handle one click twice.
    /// </summary>
    public void init(CrossPromoPackage package)
    {
        gameName.text = package.gameName;
        // A package without assets leaves the picture empty.
        gamePicture.Sprite = package.assets is { } assets ? Sprite.Get(assets.taskRow) : null;
        installButton.buttonText = package.actionTitle;
        installButton.signalOnClick.AddListener(() => CrossPromoRoute.handleClick(package, CrossPromoPlace.TaskPopUp));
    }
}
