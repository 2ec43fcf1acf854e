namespace Game;

/// <summary>Holder of the callback types shared across the game.</summary>
public class MyDelegate : Behaviour
{
    public delegate void VoidDelegate();
    public delegate void VoidDelegateObj(object obj);
    public delegate void IntDelegate(int value);
}
