/*
 * Adds to the plain label a translated first text, a table of named colours and short setters. An
 * empty first text skips the translation. Colours are not applied by name: a caller looks one up
 * with getColor or getColorNotNull and passes it to setColor or setEffectColor.
 */
namespace Brindlewick.Game.UI.Common;

/// <summary>The common label. Its layout's text is translated; a text that code assigns is shown as given.</summary>
public class ZiduzLabel(string labelText = "", float fontSize = 36)
    : Label(labelText == "" ? "" : Translation._(labelText), fontSize)
{
    /// <summary>
    /// The numbers are set by hand with gaps between groups, so a member can be added without
    /// shifting the others.
    /// </summary>
    public enum LabelColor
    {
        PopUpLabelColor = 0,
        SceneLabelColor = 1,
        PopUpHighlightColor = 2,
        PopUpLightColor = 3,
        CoinsPopUpColorHelper = 4,
        CoinsPopUpColor = 5,
        ColorWin = 6,
        ColorLose = 7,
        ScorePanelColor = 100,
        ScorePanel_ScoreColor = 101,
        OpenLevelLight = 150,
        OpenLevelDark = 151,
        OpenLevelMeLight = 152,
        OpeneLevelMeDark = 153,
        ZiduzLabelCoins = 160,
        ZiduzLabelStars = 170,
        Dialog_HeroName = 301,
        Dialog_Text = 302,
        Dialog_Skip = 303,
        PlayButtonColor = 400,
        RightPanelColor = 450,
        BlueColor = 500,
        TaskProgressColor = 550,
        DarkBrownColor = 575,
        CrystalColor = 600,
        EditNameLabel = 625,
        CustomColor = 10000,
    }

    public string text
    {
        get => Text;
        set => Text = value;
    }

    /// <summary>
    /// Null comes back for CustomColor alone and means that the table has no colour to offer. Names
    /// without an entry, such as SceneLabelColor or Dialog_Text, come out white, and so does a
    /// number outside the enum.
    /// </summary>
    public static Color? getColor(LabelColor color) =>
        color switch
        {
            LabelColor.PopUpLabelColor => Color.Hex(0xaf5e2d),
            LabelColor.PopUpHighlightColor => Color.Hex(0x9c3c00),
            LabelColor.PopUpLightColor => Color.Hex(0xf6fb2a),
            LabelColor.CoinsPopUpColorHelper => Color.Hex(0x005380),
            LabelColor.CoinsPopUpColor => Color.Hex(0xfd06bb),
            LabelColor.ColorWin => Color.Hex(0x008600),
            LabelColor.ColorLose => Color.Hex(0xc50069),
            LabelColor.ScorePanelColor => Color.Hex(0xfdf9ca),
            LabelColor.ScorePanel_ScoreColor => Color.Hex(0x9c0c08),
            LabelColor.OpenLevelLight => Color.Hex(0x037898),
            LabelColor.OpenLevelDark => Color.Hex(0x0097c0),
            LabelColor.OpenLevelMeLight => Color.Hex(0xe51b87),
            LabelColor.OpeneLevelMeDark => Color.Hex(0xc50069),
            LabelColor.ZiduzLabelStars => Color.Hex(0xffcf00),
            LabelColor.Dialog_Skip => Color.Hex(0xcfb161),
            LabelColor.RightPanelColor => Color.Hex(0xcc5911),
            LabelColor.BlueColor => Color.Hex(0x0076c7),
            LabelColor.TaskProgressColor => Color.Hex(0x5f972c),
            LabelColor.DarkBrownColor => Color.Hex(0x7c1e28, 244 / 255f),
            LabelColor.CrystalColor => Color.Hex(0x46b5d3),
            LabelColor.EditNameLabel => Color.Hex(0x8a4921),
            LabelColor.CustomColor => null,
            _ => Color.White,
        };

    /// <summary>
    /// CustomColor turns white here, so a caller that must tell it from a white entry needs
    /// getColor.
    /// </summary>
    public static Color getColorNotNull(LabelColor color) => getColor(color) ?? Color.White;

    /// <summary>
    /// Gives the constructor's text before translation. Assigning text later does not change it, so
    /// it can differ from what is shown.
    /// </summary>
    public string getLabelText() => labelText;

    public void setColor(Color color) => Color = color;

    /// <summary>
    /// The effect is the outline; the fill set by setColor stays as it is.
    /// </summary>
    public void setEffectColor(Color color) => Outline = color;
}
