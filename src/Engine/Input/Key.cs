namespace MarvoZindo.Engine;

/// <summary>The keys that mean something to the game. Escape is the phone's back key.</summary>
public enum Key
{
    Other,
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}
