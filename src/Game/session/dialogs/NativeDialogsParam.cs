namespace MarvoZindo.Game.Session;

/// <summary>A dialog that waits for the one on screen to close.</summary>
public sealed record NativeDialogsParam(
    int type,
    string? titre,
    string? texte,
    string? bouton_oui,
    string? bouton_non,
    Action? action_oui,
    Action? action_non
)
{
    public const int OneButton = 1;
    public const int YesNo = 2;
}
