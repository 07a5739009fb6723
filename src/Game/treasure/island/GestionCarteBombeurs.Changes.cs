/*
 * Animates the island's map, both when it first appears and when a stage is won. For the
 * appearance, PrepareAnimeApparition resets the map, DissipationNuages parts the clouds,
 * AnimeApparition brings in the tokens and AnimeApparitionSuite sets the flag and the first trail.
 * For a won stage, ChangementEtape replaces the old token with a pennant while AnimeTrait moves
 * the flag and the trail. Both ways end in SetEtatActuel, which settles the new stage.
 */
using static MarvoZindo.Game.Map.SFXMapManager;

namespace MarvoZindo.Game.Treasure;

public sealed partial class GestionCarteBombeurs
{
    /// <summary>Plants the pennant on the stage before this one, and moves the flag and the trail on.</summary>
    public void ChangementEtape(int etape, Action? OnComplete)
    {
        // The stage passed in is the new one, counted from 0, so it must be at least 1.
        JetonMap won = jetonMap[etape - 1];
        won.isActive = false;
        won.ParentJetonTR()
            .ScaleTo(0, 0.35f)
            .Ease(OutBack)
            .After(0.4f)
            .Then(() =>
            {
                won.ActiveParentJeton(false);
                won.miniDrapeauTR().Scaled(0).SetActive(true);
                won.miniDrapeauTR().ScaleTo(0.2f, 0.35f).Ease(InBack);
            });
        StartRoutine(AnimeTrait(etape, OnComplete));
    }

    public void PrepareAnimeApparition()
    {
        (AnimeApparitionEnCours, EtapeActu) = (true, -1);
        foreach (SpriteView cloud in Nuages)
            cloud.Alpha = 1;
        HideFleche();
        DrawStages();
        Array.ForEach(jetonMap, token => token.PrepareApparitionJeton());
    }

    /// <summary>Parts the clouds, and returns how many milliseconds that takes.</summary>
    public int DissipationNuages()
    {
        Blow(NuagesDroite, 20);
        Blow(NuagesGauche, -20);
        // This is a fixed figure: cloud number i stops moving after 0.2 * i + 1 seconds, so 2.4
        // seconds cover eight clouds a side. More clouds would need a longer time.
        return 2400;

        static void Blow(SpriteView[] clouds, float x)
        {
            foreach (var (index, cloud) in clouds.Index())
            {
                cloud.LocalMoveXTo(x, 1).Ease(InQuad).After(0.2f * index);
                cloud.FadeTo(0, 0.8f).Ease(InQuad).After(0.2f * index + 0.05f);
            }
        }
    }

    public async Task AnimeApparition()
    {
        await AsyncUtils.Delay(200);
        PlayFX(MapSFX.AnimDebutIle);
        foreach (JetonMap token in jetonMap)
        {
            if (!await Outlives(300))
                return;
            token.ApparitionJeton();
        }
        await AsyncUtils.Delay(200);
    }

    public async Task AnimeApparitionSuite()
    {
        jetonMap[0].ApparitionDrapeau();
        if (!await Outlives(180))
            return;
        jetonMap[0].changerSpriteSocle(JetonMap.CurrentBase);
        if (!await Outlives(350))
            return;
        foreach (TraitMap piece in TrailFrom(0))
        {
            Stamp(piece);
            if (!await Outlives(200))
                return;
        }
        if (!await Outlives(300))
            return;
        AnimeApparitionEnCours = false;
        SetEtatActuel(0);
        await AsyncUtils.Delay(1000);
    }

    private static void Stamp(TraitMap piece)
    {
        piece.Scaled(1).SetActive(true);
        piece.ScaleTo(TrailScale, 0.55f).Ease(OutBack);
        piece.spriteGlow.Faded(1).FadeTo(0, 0.15f);
    }

    /// <summary>
    /// The pieces lie in one array, stage after stage, so it must hold TrailPieces for each token,
    /// the last included.
    /// </summary>
    private TraitMap[] TrailFrom(int stage) => traitMap[(TrailPieces * stage)..(TrailPieces * (stage + 1))];

    private IEnumerator<Wait> AnimeTrait(int etape, Action? OnComplete)
    {
        // After the last stage there is no token to move to, so the new state is set and
        // OnComplete called without any wait.
        if (etape < jetonMap.Length)
        {
            // The won token takes 0.75 seconds to vanish and its pennant 0.35 to grow, so both are
            // done before the old trail shrinks.
            yield return Wait.Seconds(1.2f);
            foreach (var (index, piece) in TrailFrom(etape - 1).Index())
                piece.ScaleTo(0, 0.25f).Ease(InBack).After(0.1f * index);
            yield return Wait.Seconds(0.75f);

            JetonMap token = jetonMap[etape];
            token.ApparitionDrapeau();
            token.afficheNiveauDrapeau((etape + 1).ToSpacedString());
            PlayFX(MapSFX.NewEtapeIle);
            yield return Wait.Seconds(0.15f);
            MakeCurrent(token);
            yield return Wait.Seconds(0.35f);
            foreach (TraitMap piece in TrailFrom(etape))
            {
                Stamp(piece);
                yield return Wait.Seconds(0.2f);
            }
            yield return Wait.Seconds(0.35f);
        }
        SetEtatActuel(etape);
        OnComplete?.Invoke();
    }

    /// <summary>
    /// The map can be destroyed during a wait, so callers stop on false before they touch its
    /// tokens again.
    /// </summary>
    private async Task<bool> Outlives(int milliseconds)
    {
        await AsyncUtils.Delay(milliseconds);
        return IsAlive;
    }
}
