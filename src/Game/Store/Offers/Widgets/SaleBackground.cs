/*
 * Composes the illustrated header of an offer: a scene chosen by state, the hero's happy portrait
 * at the left, and the offer's picture with turning rays to the right of the centre. The
 * constructor builds it all; fileOf turns the state into the file name that the base picture
 * loads.
 */
using Brindlewick.Game.World.Characters;

namespace Brindlewick.Game.Store.Offers.Widgets;

public enum SaleBackgroundState
{
    /// <summary>
    /// Numbered from 1, so the enum's default value names no scene.
    /// </summary>
    BlueAndYellowShop = 1,
    BurgundyScene,
    PurpleScene,
    GreenDogHouse,
    Sunrise,
    Parlour,
    Fairground,
    Paris,
    Japan,
}

/// <summary>The scene at the head of an offer: someone from the story presents its picture.</summary>
public sealed class SaleBackground : Picture
{
    public SaleBackground(SaleBackgroundState state, string picture, string heroId)
        : base("offers/scenes/" + fileOf(state), 746, 420) =>
        Add([
            new Picture(Icons.rays, 400)
                .With(rays => rays.AddComponent(new RotateForever { seconds = 40 }))
                .At(Align.Center, x: 165),
            new Picture(Portraits.get(heroId, "happy"), 390, 390).At(Align.BottomLeft, 10, 6),
            new Picture(picture, 300).At(Align.Center, 165, -6),
            new Picture(Icons.sparkle, 52).At(Align.TopRight, -36, -44),
            new Picture(Icons.sparkle, 36).At(Align.Top, 20, -70),
        ]);

    /// <summary>
    /// States without an arm use their own name in lower case: Paris loads "offers/scenes/paris",
    /// and renaming such a member changes the path.
    /// </summary>
    private static string fileOf(SaleBackgroundState state) =>
        state switch
        {
            SaleBackgroundState.BlueAndYellowShop => "shop",
            SaleBackgroundState.BurgundyScene => "stage",
            SaleBackgroundState.PurpleScene => "night",
            SaleBackgroundState.GreenDogHouse => "garden",
            _ => state.ToString().ToLowerInvariant(),
        };
}
