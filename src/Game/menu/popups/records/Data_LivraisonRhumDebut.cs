using static MarvoZindo.Game.App.PopUpManager;

namespace MarvoZindo.Game.Menu;

/// <summary>Opens the bottle rack of the first levels.</summary>
public sealed class Data_LivraisonRhumDebut : AbsPopupData
{
    public Data_LivraisonRhumDebut(Action? OnComplete)
        : base(typePopUps.RecolteRhumDEBUT)
    {
        OnClickBouton = OnComplete;
        AfficherParticules = true;
    }
}
