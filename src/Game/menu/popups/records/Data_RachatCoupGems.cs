using static MarvoZindo.Game.App.PopUpManager;

namespace MarvoZindo.Game.Menu;

/// <summary>Opens the offer of more moves for gems.</summary>
public sealed class Data_RachatCoupGems : AbsPopupData
{
    public Data_RachatCoupGems()
        : base(typePopUps.RachatCoups_Gems)
    {
        AfficherCompteurGem = true;
    }
}
