namespace MarvoZindo.Game.Protocol;

/// <summary>The account that a store's reviewer may open, and the code that opens it.</summary>
public sealed record ReviewAccount(string Code, string AppleId, string LastName, string FirstName, string Email);
