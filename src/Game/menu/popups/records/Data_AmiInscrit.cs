/*
 * Carries one invitation record to the AmiInscrit popup, set not to display on init and to persist
 * through loading.
 */
using static MarvoZindo.Game.App.PopUpManager;

namespace MarvoZindo.Game.Menu;

/// <summary>Opens the notice that an invited friend has joined.</summary>
public sealed class Data_AmiInscrit : AbsPopupData
{
    public Data_AmiInscrit(HistoInvite info_invite)
        : base(typePopUps.AmiInscrit)
    {
        InfoInvite = info_invite;
        AfficherOnInit = false;
        PersisteAuLoading = true;
    }

    public HistoInvite InfoInvite { get; }
    public bool inscrit => InfoInvite.inscrit;
    /// <summary>
    /// Either gain is enough: 0 gems and 5 tokens give true.
    /// </summary>
    public bool parrainage => InfoInvite.gain_invite_gem > 0 || InfoInvite.gain_invite_jeton > 0;
}
