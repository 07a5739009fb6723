using static MarvoZindo.Game.App.PopUpManager;

namespace MarvoZindo.Game.Menu;

/// <summary>Opens the delivery of the rum that a level has earned.</summary>
public sealed class Data_LivraisonRhum : AbsPopupData
{
    public Data_LivraisonRhum(int nbRhum, Action? OnComplete, bool doubleRhum)
        : base(doubleRhum ? typePopUps.RecolteRhumDouble : typePopUps.RecolteRhum)
    {
        (NbRhum, OnClickBouton) = (nbRhum, OnComplete);
        AfficherParticules = true;
    }

    public int NbRhum { get; }
}
