namespace Brindlewick.Game.Events.Travel;

public enum ExtensionMode
{
    Crystals = 0,
}

/// <summary>An event that sells more time once its own has run out.</summary>
public interface IExtendableEvent
{
    ExtensionMode extensionMode { get; }
    bool canExtend { get; }
    bool isBuyoutShown { set; }
    int price { get; }

    /// <summary>Milliseconds from the moment of the purchase.</summary>
    long extendedEventDuration { get; }
    Subject onEventExtended { get; }

    /// <summary>The caller has taken the price.</summary>
    void extend();
}
