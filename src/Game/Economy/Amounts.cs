namespace Brindlewick.Game.Economy;

/// <summary>Balance arithmetic: a negative amount counts as nothing, and a balance neither wraps nor goes below 0.</summary>
public static class Amounts
{
    public static int add(int balance, int amount) => (int)Math.Min((long)balance + Math.Max(amount, 0), int.MaxValue);

    public static int subtract(int balance, int amount) => (int)Math.Max((long)balance - Math.Max(amount, 0), 0);
}
