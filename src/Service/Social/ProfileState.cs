namespace MarvoZindo.Service.Social;

/// <summary>A player's sign-ins, social profile and friends.</summary>
public sealed class ProfileState
{
    public string AppleId { get; set; } = "";
    public string GoogleId { get; set; } = "";
    public string Email { get; set; } = "";
    public string Name { get; set; } = "";

    /// <summary>0 until the profile has a picture.</summary>
    public int PictureVersion { get; set; }

    /// <summary>The numbers of the rivals who are friends.</summary>
    public List<int> Friends { get; init; } = [];

    public bool IsLinked => AppleId != "" || GoogleId != "";
    public bool IsFilled => PictureVersion > 0;

    /// <summary>Whether exchanges, rankings and the daily bonus are open.</summary>
    public bool IsSocial => IsLinked && IsFilled;
}
