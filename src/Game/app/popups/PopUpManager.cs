namespace MarvoZindo.Game.App;

// TODO
public partial class PopUpManager
{
    public static void AffichePopup(
        AbsPopupData data,
        bool prioritaire = false,
        bool forceAffichage = false,
        bool reaffiche = false
    ) { }
}
