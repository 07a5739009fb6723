namespace MarvoZindo.Game.Session;

/// <summary>Where the player stands with the consent form.</summary>
public enum ConsentStatus
{
    UNKNOWN,
    NOT_REQUIRED,
    REQUIRED,
    OBTAINED,
}
