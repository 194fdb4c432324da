using Brindlewick.Game.Store.Offers;

namespace Brindlewick.Game.Framework.Routes;

/// <summary>What the steps of one run tell each other, so that the player is not buried in prompts.</summary>
public class MiniRouteParams
{
    /// <summary>The scene's first run of its start list in this process.</summary>
    public bool freshStart;

    public bool rateGamePopUpWasJustShown;
    public bool likePopUpWasJustShown;
    public bool inviteFriendsPopUpWasJustShown;
    public bool dailyBonusWasJustShown;

    /// <summary>Some pop-up has opened during this run.</summary>
    public bool popUpWasJustShown;

    /// <summary>Start the energy sale even though the same offer has been shown before.</summary>
    public bool forcedStartEnergySale;

    public bool forceStartVipSale;

    /// <summary>The offer that was started during this run.</summary>
    public Sale? currentSale;

    private bool promoShown;

    /// <summary>True once a run.</summary>
    public bool tryShowPromo() => !promoShown && (promoShown = true);
}
