/*
 * Reads one waiting gift from a positional row and offers its sender to the name and picture
 * loading of AbsChargementUserInfos. A sender comes either from the friend list or, without a
 * profile id, from the Facebook fields of the row.
 */
namespace MarvoZindo.Game.State;

/// <summary>A card that a friend gave and that waits to be accepted.</summary>
public sealed class ModelDonDeCarte : AbsChargementUserInfos
{
    public ModelDonDeCarte(List<object?> row)
    {
        no_don = row.IntAt(0);
        ugc_id_expediteur = row.IntAt(2);
        // Null when column 3 holds no dictionary, so readers must allow for a gift without a card.
        carte_offerte = row.At(3) is Dictionary<string, object?> carte ? new ModelCarteOfferte(carte) : null;

        // This branch leaves both Facebook fields null. ModelCollections.FromPHPDatas drops a gift
        // whose pseudo ends up null or empty.
        if (ugc_id_expediteur > 0)
        {
            (ugc_version, ugc_pseudo) = ModelAmis.GetInfoFromUGCID(ugc_id_expediteur);
            return;
        }

        fb_id_expediteur = row.StringAt(4) ?? "";
        ugc_pseudo = row.StringAt(5) ?? "";
        fb_image = ParamServeur.GetUrlImageFacebook(fb_id_expediteur);
    }

    public int no_don { get; }
    public int ugc_id_expediteur { get; }
    public string? fb_id_expediteur { get; }
    public ModelCarteOfferte? carte_offerte { get; }
    public int ugc_version { get; }
    public string? ugc_pseudo { get; }
    public string? fb_image { get; }

    public override int UGC_ID => ugc_id_expediteur;
    public override int UGC_VERSION => ugc_version;
    public override string? UGC_PSEUDO => ugc_pseudo;
    public override string? FAKE_NOM => ugc_pseudo;
    public override string? FAKE_IMG => fb_image;
}
