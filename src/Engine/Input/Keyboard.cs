namespace Brindlewick.Engine.Input;

public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Copy,
    Paste,
}

public static class Keyboard
{
    /// <summary>The field that typing goes to.</summary>
    public static TextField? Focus { get; set; }

    /// <summary>Escape, which is the back key.</summary>
    public static event Action? BackPressed;

    /// <summary>When set, the back key goes here and nowhere else.</summary>
    public static Action? BackMonopoly { get; set; }

    public static void Press(Key key) =>
        Log.Guard(key == Key.Escape ? BackMonopoly ?? BackPressed : () => Focus?.Press(key));

    public static void Type(string text) => Log.Guard(() => Focus?.Type(text));
}
