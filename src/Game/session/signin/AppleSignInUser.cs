namespace MarvoZindo.Game.Session;

/// <summary>An Apple identity; any of its fields may be missing.</summary>
public sealed record AppleSignInUser(
    string? Email = null,
    string? FirstName = null,
    string? LastName = null,
    string? UserId = null
)
{
    public override string ToString() =>
        $"Email: {Email}, FirstName: {FirstName}, LastName: {LastName}, UserId: {UserId}";
}
