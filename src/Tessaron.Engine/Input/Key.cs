namespace Tessaron.Engine.Input;

/// <summary>The keys that a game can listen for, besides the back key.</summary>
public enum Key
{
    F1,
    F2,
    F3,
    F4,
    F5,
    F6,
    F7,
    F8,
    F9,
    F10,
    F11,
    F12,
}
