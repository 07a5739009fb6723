namespace MarvoZindo.Game.Session;

/// <summary>A Google identity; any of its fields may be missing.</summary>
public sealed record GoogleSignInUser(GoogleSignInStatusCode Status)
{
    public string? AuthCode { get; init; }
    public string? Email { get; init; }
    public string? IdToken { get; init; }
    public string? DisplayName { get; init; }
    public string? GivenName { get; init; }
    public string? FamilyName { get; init; }
    public string? PhotoUrl { get; init; }
    public string? UserId { get; init; }

    public bool IsSignedIn => Status is GoogleSignInStatusCode.SuccessCached or GoogleSignInStatusCode.Success;

    public static GoogleSignInUser FromObject(Dictionary<string, object?>? user)
    {
        if (user == null)
            return new(GoogleSignInStatusCode.Error);
        // No status at all means success; one that cannot be read must not.
        int status = user.TryGetValue("Status", out object? given)
            ? TypeFromServer.GetInt(given, (int)GoogleSignInStatusCode.Error)
            : 0;
        return new((GoogleSignInStatusCode)status)
        {
            AuthCode = user.GetString("AuthCode"),
            Email = user.GetString("Email"),
            IdToken = user.GetString("IdToken"),
            DisplayName = user.GetString("DisplayName"),
            GivenName = user.GetString("GivenName"),
            FamilyName = user.GetString("FamilyName"),
            PhotoUrl = user.GetString("PhotoUrl"),
            UserId = user.GetString("UserId"),
        };
    }

    /// <summary>Leaves out the token and the code, since it goes to the log.</summary>
    public override string ToString() =>
        $"Status: {Status}, Email: {Email}, DisplayName: {DisplayName}, GivenName: {GivenName}, "
        + $"FamilyName: {FamilyName}, PhotoUrl: {PhotoUrl}, UserId: {UserId}";
}
