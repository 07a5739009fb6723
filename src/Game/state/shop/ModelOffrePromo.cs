namespace MarvoZindo.Game.State;

/// <summary>A time-limited promotion: at least one offer, the text id of its title, its group and its deadline.</summary>
public sealed record ModelOffrePromo(IReadOnlyList<ModelOffre> offres, int texte, int TypePromo, int Echeance)
{
    public const int WelcomeType = 0;

    /// <summary>The promotion of that group in the shop's parameters; null when it has nothing to sell.</summary>
    public static ModelOffrePromo? FromGroupe(int typePromo, int echeance)
    {
        if (ParamsBoutique.GroupesPromo.ElementAtOrDefault(typePromo) is not { } groupe)
            return null;

        var offres = groupe.liste_PACK_ACHAT.Select(ModelOffre.FromPack).OfType<ModelOffre>().ToList();
        return offres.Count > 0 ? new(offres, groupe.no_texte, typePromo, echeance) : null;
    }
}
