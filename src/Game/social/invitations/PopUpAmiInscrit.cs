namespace MarvoZindo.Game.Social;

/// <summary>Tells the player that a friend has joined the game, or has become a friend.</summary>
[Template("Popups/PopUpAmiInscrit")]
public sealed class PopUpAmiInscrit() : FriendJoinedPopup(height: 5.7f)
{
    /// <summary>Shows the friends that have joined, one after another, and then calls back.</summary>
    public static void AfficheSiBesoin(Action? onComplete = null)
    {
        if (IsAffiche || !ModelHistoInvite.HasNotif || ModelHistoInvite.GetNextNotification() is not { } invite)
        {
            onComplete?.Invoke();
            return;
        }
        AbsPopupData request = invite is { gain_invite_gem: > 0, gain_invite_jeton: > 0 }
            ? new Data_AmiInscritParrainage(invite)
            : new Data_AmiInscrit(invite);
        request.OnClose = onComplete;
        PopUpManager.AffichePopup(request, prioritaire: true);
    }

    public override bool InitialiserPopup() =>
        Datas is Data_AmiInscrit request
        && Announce(PopUpManager.typePopUps.AmiInscrit, request.InfoInvite, request.inscrit);

    protected override Action? HandOverCallback()
    {
        (Action? callback, OnClose) = (OnClose, null);
        return callback;
    }
}
