using static MarvoZindo.Game.App.PopUpManager;

namespace MarvoZindo.Game.Menu;

/// <summary>Opens the reward for a friend who joined by invitation.</summary>
public sealed class Data_AmiInscritParrainage : AbsPopupData
{
    public Data_AmiInscritParrainage(HistoInvite info_invite)
        : base(typePopUps.AmiInscritParrainage)
    {
        InfoInvite = info_invite;
        AfficherOnInit = false;
        PersisteAuLoading = true;
    }

    public HistoInvite InfoInvite { get; }
    public bool inscrit { get; } = true;
}
