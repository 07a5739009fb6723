using static MarvoZindo.Game.App.PopUpManager;

namespace MarvoZindo.Game.Menu;

/// <summary>Asks the player to confirm giving up the chosen cave gift.</summary>
public sealed class Data_AnnulerCadeauValidation : AbsPopupData
{
    public Data_AnnulerCadeauValidation(Action? actionAnnuler)
        : base(typePopUps.ValidationAnnulerCadeau)
    {
        ActionAnnuler = actionAnnuler;
        AfficherCompteurGem = true;
    }

    public Action? ActionAnnuler { get; }
}
