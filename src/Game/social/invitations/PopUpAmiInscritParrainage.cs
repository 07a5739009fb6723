/*
 * Adds the gems and tokens earned to the friend announcement. InitialiserPopup fills in the
 * amounts, then leaves loading, showing and closing to the base class through Announce.
 */
namespace MarvoZindo.Game.Social;

/// <summary>Tells the player that an invited friend has joined, and what that has earned.</summary>
[Template("Popups/PopUpAmiInscritGain")]
public sealed class PopUpAmiInscritParrainage : FriendJoinedPopup
{
    private readonly Label Texte2;
    private readonly Label GainGem;
    private readonly Label GainJeton;

    public PopUpAmiInscritParrainage()
        : base(height: 6.9f) =>
        ParentPopUp.With(
            Texte2 = Kit.Caption(32, 4.6f).At(0, -0.9f),
            Kit.Counter(Icons.Gem, 1.6f, out GainGem).At(-0.95f, -1.55f),
            Kit.Counter(Icons.Token, 1.6f, out GainJeton).At(1.15f, -1.55f)
        );

    public override bool InitialiserPopup()
    {
        // Refused before Announce, so neither IsAffiche nor the loading overlay is touched.
        if (Datas is not Data_AmiInscritParrainage { InfoInvite: var ami })
            return false;
        Texte2.Text = ModelTexte.GetTexte(1361);
        (GainGem.Text, GainJeton.Text) = (ami.gain_invite_gem.ToSpacedString(), ami.gain_invite_jeton.ToSpacedString());
        return Announce(PopUpManager.typePopUps.AmiInscritParrainage, ami, inscrit: true);
    }

    /// <summary>
    /// The next friend popup is opened without a callback; this popup's OnClose is not passed on.
    /// </summary>
    protected override Action? HandOverCallback() => null;
}
