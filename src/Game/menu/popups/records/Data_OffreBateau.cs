/*
 * Carries the boat offer that ModelPrincipal.AfficheOffreBateau selects at the moment the request
 * is built.
 */
using static MarvoZindo.Game.App.PopUpManager;

namespace MarvoZindo.Game.Menu;

/// <summary>Opens the running offer to complete the boat.</summary>
public sealed class Data_OffreBateau : AbsPopupData
{
    public Data_OffreBateau()
        : base(typePopUps.OffreBateau)
    {
        AfficherParticules = true;
        AfficherOnInit = false;
        TypeOffre = ModelPrincipal.AfficheOffreBateau;
        // Any value but 0 or 1 gives null, so readers of OffreBateau must allow for no offer.
        OffreBateau = TypeOffre switch
        {
            0 => ModelBoutique.OffreCompleteBateau1,
            1 => ModelBoutique.OffreCompleteBateau2,
            _ => null,
        };
    }

    public int TypeOffre { get; }
    public ModelOffre? OffreBateau { get; }
}
