/*
 * Sends the requests to show and spin the bonus wheel, and holds the last spin's outcome in shared
 * static properties. Lancer accepts only the wheel that ModelRoue holds as current, so ModelRoue
 * must be filled before a spin.
 */
namespace MarvoZindo.Game.State;

/// <summary>The bonus wheels' requests, and the outcome of the last spin.</summary>
public static class ActionsRoues
{
    static ActionsRoues() => StaticManager.AddResetStaticAction(ResetStatics);

    /// <summary>Whether the service accepted the last spin.</summary>
    public static bool LastStatusRoue { get; set; }
    public static bool IsMaxPos { get; set; }
    public static int LastPosRoue { get; set; }
    public static int LastGainRoue { get; set; }

    public static void Afficher(Action? callback) => new PHP_Roues_Affiche().Send(callback);

    public static void Lancer(int id, Action? callback, bool fromAds = false)
    {
        // Another wheel's id ends the game: no request is sent and the callback is not invoked
        // here.
        if (id != ModelRoue.RoueActu)
        {
            ImpossibleState.EndGame(
                $"[ActionRoue] Lancer - mauvaise roue ! {id} != {ModelRoue.RoueActu}",
                ListeErreurs.ROUE__ID_ROUE_INVALIDE
            );
            return;
        }

        // A free spin records no gem spending. The cost is read before sending, as
        // ModelRoue.FromPHPDatas can replace it.
        if (ModelRoue.CoutTirage > 0)
            AttributionProvider.SendDepenseGem($"lancer_roue_{id}", ModelRoue.CoutTirage);
        new PHP_Roues_Lancer { fromAds = fromAds }.Send(callback);
    }

    private static void ResetStatics() => LastPosRoue = LastGainRoue = 0;
}
