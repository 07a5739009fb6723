namespace MarvoZindo.Game.State;

/// <summary>The cave's requests: its state, and choosing or giving up the gift played for.</summary>
public static class ActionsCaverne
{
    private const int CancelGiftService = 4;

    private static Action<ResultatChoixCadeau>? OnChoixCadeauComplete;
    private static Action<ResultatAnnulerCadeau>? OnAnnulerCadeauComplete;

    static ActionsCaverne() => StaticManager.AddResetStaticAction(ResetActions);

    public static void AfficheCaverne(Action? callback) => new PHP_Caverne_Affiche().Send(callback);

    /// <summary>
    /// Chooses the gift of that index in the catalogue, or opens it when it is the one already chosen. The piggy bank
    /// is checked against a gift in hand; the service judges a choice of one the catalogue does not reach.
    /// </summary>
    public static void ChoixCadeau(int position, Action<ResultatChoixCadeau>? callback)
    {
        if (position == ModelCaverne.PositionSelect)
        {
            OnChoixCadeauComplete = callback;
            new PHP_Ile_Affiche().Send(() => CallbackSlot.Answer(ref OnChoixCadeauComplete, ResultatChoixCadeau.OK));
        }
        else if (ModelCaverne.PositionSelect >= 0)
        {
            callback?.Invoke(ResultatChoixCadeau.cadeau_deja_choisi);
        }
        else if (ModelJoueur.tirelireDollars < ModelCaverne.CadeauAt(position)?.coutDeDeblocage)
        {
            callback?.Invoke(ResultatChoixCadeau.pas_assez_tirelire);
        }
        else
        {
            OnChoixCadeauComplete = callback;
            new PHP_Caverne_ChoixCadeau { position = position }.Send(ChoixCadeauComplete);
        }
    }

    public static void AnnulerCadeau(Action<ResultatAnnulerCadeau>? callback)
    {
        ResultatAnnulerCadeau? refusal =
            ModelCaverne.EtatCaverne != 0 ? ResultatAnnulerCadeau.pas_de_caverne
            : ModelCaverne.PositionSelect < 0 ? ResultatAnnulerCadeau.pas_de_cadeau
            : ModelJoueur.gem < ParamsCave.cout_annulation_cadeau ? ResultatAnnulerCadeau.pas_assez_de_gems
            : null;
        if (refusal is not null)
        {
            callback?.Invoke(refusal.Value);
            return;
        }

        PreferencesJoueur.ResetNBAffichagePopupWarningCadeauCaverneCher(ModelCaverne.PositionSelect);
        OnAnnulerCadeauComplete = callback;
        new PHP_Ile_Std { demande = CancelGiftService }.Send(AnnulerCadeauComplete);
    }

    private static void ChoixCadeauComplete() =>
        CallbackSlot.Answer(ref OnChoixCadeauComplete, FromServiceTresor.LastStatusChoixCadeau);

    private static void AnnulerCadeauComplete() =>
        CallbackSlot.Answer(ref OnAnnulerCadeauComplete, FromServiceTresor.LastStatusAnnulerCadeau);

    private static void ResetActions()
    {
        OnChoixCadeauComplete = null;
        OnAnnulerCadeauComplete = null;
    }
}
