/*
 * Gives senders and listeners of the board's collect events one shared spelling. The names are
 * compile-time constants joined from one prefix, so changing the prefix changes them together, as
 * in "CollectEventKey".
 */
namespace Game;

/// <summary>The names of the board's collect events, "CollectEvent" followed by the item kind.</summary>
public static class CollectEvent
{
    public const string Prefix = "CollectEvent";
    public const string Collect1 = Prefix + "Collect1";
    public const string Collect2 = Prefix + "Collect2";
    public const string Dianhua = Prefix + "Dianhua";
    public const string Key = Prefix + "Key";
    public const string Box = Prefix + "Box";
    public const string Ball = Prefix + "Ball";
    public const string ColourBox = Prefix + "ColourBox";
    public const string GoldCup = Prefix + "GoldCup";
    public const string Gold = Prefix + "Gold";
    public const string Bubble = Prefix + "Bubble";
    public const string DriftingBottle = Prefix + "DriftingBottle";
}
