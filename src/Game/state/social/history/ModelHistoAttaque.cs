namespace MarvoZindo.Game.State;

/// <summary>The attacks that cost gold, received and made, and those the banner has yet to announce.</summary>
public static class ModelHistoAttaque
{
    private const int RevengesPerAttack = 2;
    private const int SecondsPerDay = 86400;

    /// <summary>Newest first.</summary>
    public static List<HistoAttaque> Attaques { get; } = [];

    /// <summary>Oldest first.</summary>
    public static List<HistoAttaque> AttaquesNew { get; } = [];

    public static bool HasNotif => AttaquesNew.Count > 0 && GameController.IsLoginOK;

    /// <summary>With <paramref name="add"/> the list holds fresh attacks to announce; without, the whole history.</summary>
    public static void FromList(List<object?>? list, bool add)
    {
        if (!add)
        {
            // The unannounced attacks are in this list too.
            Attaques.ForEach(attaque => attaque.Dispose());
            Attaques.Clear();
            AttaquesNew.Clear();
        }

        foreach (var row in list.Rows())
        {
            var attaque = HistoAttaque.FromListe(row);
            if (attaque.or_perdu == 0)
                continue;

            Attaques.Add(attaque);
            if (add && attaque.type == TypeAttaque.RECUE)
                AttaquesNew.Add(attaque);
        }

        Attaques.SortBy(attaque => -attaque.heure);
        AttaquesNew.SortBy(attaque => attaque.heure);
    }

    public static HistoAttaque? GetNextNotification() => AttaquesNew.TakeFirst();

    /// <summary>A friend can always be attacked in revenge, and otherwise a few times in any 24 hours.</summary>
    public static bool CanAttackAmi(int ugcidAmi)
    {
        var dayAgo = ModelPrincipal.GetTimeStamp() - SecondsPerDay;
        var attaques = Attaques.FindAll(attaque => attaque.atk_ugc_id == ugcidAmi);
        return attaques.Any(attaque => attaque is { type: TypeAttaque.RECUE, nb_vengeance: < RevengesPerAttack })
            || attaques.Count(attaque => attaque.type == TypeAttaque.ENVOYEE && attaque.heure > dayAgo)
                < ParamSpin.MAX_ATTAQUE_PAR_JOUR;
    }
}
