namespace MarvoZindo.Desktop;

/// <summary>A reason why the game cannot start, worded for the player.</summary>
public sealed class LaunchException(string reason) : Exception(reason);
