/*
 * Redraws the stage map for a given stage and lets callers hide or show parts of it. SetEtatActuel
 * stores the stage in EtapeActu, from which tokens, flags, trail, animations and scenery are
 * worked out afresh. Clouds depend on two flags, HasNuages from the stage and NuagesHided from
 * callers, and show only when the first is set and the second is not. Instance gives access to the
 * map between OnCreate and OnDestroy.
 */
namespace MarvoZindo.Game.Treasure;

/// <summary>The stages of the treasure island: their tokens, the trail to the next one, the scenery and the clouds.</summary>
public sealed partial class GestionCarteBombeurs : Component
{
    private const int LowestStage = -100;
    private const float TrailScale = 0.3f;

    private readonly TreasureIsland treasureIsland;
    private bool AnimeApparitionEnCours;
    private bool HasNuages;
    private bool NuagesHided;

    public static GestionCarteBombeurs? Instance { get; private set; }

    /// <summary>Negative until the island is reached, and one past the last stage once it is crossed.</summary>
    public int EtapeActu { get; private set; } = -1;

    /// <summary>Draws the map at a stage. One below -100 stands for the current stage.</summary>
    public void SetEtatActuel(int EtapeActuelle)
    {
        if (AnimeApparitionEnCours)
            return;
        if (EtapeActuelle >= LowestStage)
            EtapeActu = EtapeActuelle;
        DrawStages();
        GererPersonages(EtapeActu);

        // The stage drawn and the model must both be at the island's first stage; a map drawn at 0
        // while the model is further on gets no arrow.
        bool first =
            EtapeActu == 0 && ModelTresor.num_etape_scenario == 0 && ModelTresor.etape_scenario == EtapeScenario.Ile;
        FlecheNiv1.SetActive(first);
        if (first)
            FlecheNiv1.ScaleTo(1.5f, 0.2f).Ease(OutBack);
        HasNuages = EtapeActu < 0;
        // NuagesHided is honoured here too, so a redraw does not bring back clouds that a caller
        // has hidden.
        foreach (SpriteView cloud in Nuages)
            cloud.Alpha = HasNuages && !NuagesHided ? 1 : 0;
    }

    public void MasquerEtapeActu(int etape)
    {
        // The stage counts from one here, unlike EtapeActu: 1 hides jetonMap[0]. Zero and below
        // are ignored, and the value must not exceed the number of tokens.
        if (etape < 1)
            return;
        jetonMap[etape - 1].ParentJetonTR().SetScale(0);
        jetonMap[etape - 1].ActiveParentJeton(false);
    }

    /// <summary>
    /// The scale goes to zero as well, so that the next draw of the first stage grows the arrow
    /// from nothing.
    /// </summary>
    public void HideFleche() => FlecheNiv1.Hidden().Scaled(0);

    public void ShowNuages()
    {
        // Cleared even when the stage has no clouds, so that a later draw at a negative stage can
        // show them.
        NuagesHided = false;
        if (HasNuages)
            FadeClouds(1);
    }

    public void HideNuages()
    {
        NuagesHided = true;
        FadeClouds(0);
    }

    protected override void OnCreate()
    {
        FlecheNiv1.SetScale(0);
        Instance = this;
    }

    protected override void OnDestroy()
    {
        // A map destroyed after another has taken its place must not clear the newer one's
        // Instance.
        if (Instance == this)
            Instance = null;
    }

    private void FadeClouds(float alpha)
    {
        foreach (SpriteView cloud in Nuages)
            cloud.FadeTo(alpha, 0.2f);
    }

    private void DrawStages()
    {
        GererLesJetons();
        GererDrapeau();
        GererTraits();
        GererAnimations();
    }

    private void GererLesJetons()
    {
        // At stage 2, tokens 0 and 1 get the victory flag, token 2 becomes current and the rest
        // are locked, with gold for the last. A negative stage leaves no token current; one past
        // the last flags them all.
        foreach (var (stage, token) in jetonMap.Index())
        {
            token.isActive = stage == EtapeActu;
            if (stage < EtapeActu)
                token.AfficheDrapeauVictoire(true);
            else if (stage == EtapeActu)
                MakeCurrent(token);
            else
                token.changerSpriteSocle(token == jetonMap[^1] ? JetonMap.GoldBase : JetonMap.LockedBase);
        }
    }

    private void MakeCurrent(JetonMap token)
    {
        token.changerSpriteSocle(JetonMap.CurrentBase);
        token.action = treasureIsland.AfficherTableauBombeurs;
    }

    private void GererDrapeau()
    {
        foreach (var (stage, token) in jetonMap.Index())
        {
            token.afficheNiveau(stage != EtapeActu);
            token.afficheNiveauDrapeau((stage + 1).ToSpacedString());
            token.resetPositionDrapeau();
            token.drapeauSR.Alpha = stage == EtapeActu ? 1 : 0;
        }
    }

    private void GererTraits()
    {
        foreach (var (index, piece) in traitMap.Index())
        {
            piece.spriteGlow.Alpha = 0;
            // Integer division maps pieces 0 to 3 to leg 0 and 4 to 7 to leg 1, so only the leg
            // leaving the current stage shows. A negative stage, or one past the last, matches no
            // piece.
            piece.Scaled(TrailScale).SetActive(index / TrailPieces == EtapeActu);
        }
    }

    private void GererAnimations()
    {
        foreach (var (stage, token) in jetonMap.Index())
        {
            // The last token stays animated at every stage, as the goal of the map.
            bool lively = stage == EtapeActu || token == jetonMap[^1];
            token.animeTrait(lively);
            token.animeGlow(lively);
            token.animeEtoile(lively);
            token.animeParticule(lively);
        }
    }

    private void GererPersonages(int etape)
    {
        foreach (var (piece, shownAt) in scenery)
            piece.SetActive(shownAt(etape));
    }
}
