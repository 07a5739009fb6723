namespace MarvoZindo.Engine;

/// <summary>A finger on the screen, in screen pixels. The pressed mouse is finger 0.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Delta, TouchPhase Phase);
