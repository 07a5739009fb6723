/*
 * Accepts a text number with timing and offset values for a message or an error message; both
 * bodies are empty, so a call changes nothing.
 */
namespace MarvoZindo.Game.App;

// TODO
public partial class AffichageInfos
{
    public static void AfficheMessage(
        int texte,
        float DelayFade = 0,
        float TempsMonter = 0,
        float OffsetY = 0,
        float MovY = 0
    ) { }

    public static void AfficheMessageErreur(
        int texte,
        float DelayFade = 0,
        float TempsMonter = 0,
        float OffsetY = 0,
        float MovY = 0
    ) { }
}
