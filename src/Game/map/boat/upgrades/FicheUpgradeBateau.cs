/*
 * Shows the remaining parts of the current stage as cards, with a star for each part, and reports
 * the chosen one to the callback given to Afficher. Afficher fills the cards, lets Positionner
 * place them and fit the board, then plays the entrance; taps are accepted only once that is over.
 * After a purchase MajEtoileEtMasque lights the stars and closes the sheet through Masquer. The
 * cards and stars are created once and used again at each opening, so Afficher must reset whatever
 * an earlier showing changed.
 */
using static MarvoZindo.Game.State.ModelTresor;

namespace MarvoZindo.Game.Map;

/// <summary>The sheet of the boat's first layout: the parts of the stage that are still to build.</summary>
public sealed class FicheUpgradeBateau : Component
{
    private const int ChooseText = 658;
    /// <summary>
    /// The length of each entrance and exit tween, in seconds, and the head start given to the
    /// sheet before its title drops in.
    /// </summary>
    private const float Beat = 0.25f;
    private const float BoardWidth = 3.3f;
    private const float BoardTop = 5.45f;

    /// <summary>The heights of one, two and three choices.</summary>
    private static readonly float[][] Heights =
    [
        [0.56f],
        [2.07f, -0.59f],
        [3.22f, 0.56f, -2.12f],
    ];

    /// <summary>
    /// The index is the part's place in the stage, and Afficher, Positionner and MajEtoileEtMasque
    /// all rely on it.
    /// </summary>
    private readonly ItemChoixUpgradeBateau[] Choix =
    [
        .. Enumerable
            .Range(1, LeBateau.PartsPerStage)
            .Select(number => new ItemChoixUpgradeBateau().Named($"Choice{number}")),
    ];
    /// <summary>
    /// Slots run from -1, so three stars stand at x = -0.75, 0 and 0.75.
    /// </summary>
    private readonly FicheUpgradeBateauEtoile[] Etoiles =
    [
        .. Enumerable
            .Range(-1, LeBateau.PartsPerStage)
            .Select(slot => new FicheUpgradeBateauEtoile().At(0.75f * slot, 0)),
    ];
    private readonly SpriteView Board;
    private readonly Node GroupeEtoiles;
    private readonly SpriteView decorateur;
    private readonly BoutonSprite BoutonRhum;
    private readonly BoutonSprite BoutonClose;
    private readonly Label txtRhum;
    private readonly Label txtTexte;
    private readonly Label txtNoStars;
    private Action? OnHided;
    /// <summary>
    /// The scale at which the open sheet rests, computed by GestionScale and used as the target of
    /// the entrance.
    /// </summary>
    private float GlobalScale = 1;

    public FicheUpgradeBateau() =>
        this.OnLayer(Layers.HUD, 80)
            .With(
                Kit.Dimmer(0.96f),
                Board = Kit.NavyPanel(BoardWidth, 1),
                txtTexte = Kit.Amount(80, 12).Scaled(0.5f),
                decorateur = new SpriteView("AtlasBateau/header/band").Sized(4.6f, 0.12f),
                GroupeEtoiles = Group(Etoiles).At(0, 5),
                txtNoStars = Kit.LightBody(5, 0.6f, 30).At(0, 5),
                Group(Choix),
                Kit.Counter(Icons.Rum, 2.2f, out txtRhum).At(-0.2f, -4.05f),
                BoutonRhum = Kit.RoundButton(Hue.Green, "AtlasCommon/icon/plus", 0.62f)
                    .Named("MoreRum")
                    .At(1.05f, -4.05f),
                BoutonClose = Kit.CloseButton()
            )
            .Hidden();

    public void Afficher(Action<int> OnChoixUpgrade, Action OnHide)
    {
        OnHided = OnHide;
        SetActive(true);
        BoutonRhum.ReactiveBouton();
        // The shop can change the balance while the sheet is open, so the counter is rewritten
        // from the model when it calls back.
        BoutonRhum.action = () => Abs_vue.AfficheBoutiqueRhum(() => MajRhum(ModelJoueur.rhum));
        BoutonClose.EnableCollider();
        BoutonClose.action = Masquer;
        SFXManager.PlayFX(SFXManager.CommonSFX.ApparitionPopup);

        int built = GetNbStepBateauComplete();
        MajRhum(ModelJoueur.rhum);
        txtNoStars.Text = ModelTexte.GetTexte(ChooseText);
        // Step 0 of the scenario has its own text, 835. After that, two or more built parts give
        // 659, and fewer give the usual text.
        txtTexte.Text = ModelTexte.GetTexte(
            num_etape_scenario <= 0 ? 835
            : built > 1 ? 659
            : ChooseText
        );
        for (int part = 0; part < Choix.Length; part++)
        {
            Etoiles[part].SetActive(num_etape_scenario > 0);
            Etoiles[part].Init(part < built);
            PopIn(Etoiles[part], 1, delay: 0.4f + 0.1f * part);
            // A price list shorter than the stage gives a cost of 0 for the missing parts.
            Choix[part].Init(num_etape_tresor, part, cout_upgrade_bateau.ElementAtOrDefault(part));
            Choix[part].actionID = OnChoixUpgrade;
            Choix[part].SetBaseScale(1);
            PopIn(Choix[part], 1, delay: 0.7f + 0.1f * part);
        }
        // Must come before the sheet's own PopIn: it ends in GestionScale, which computes
        // GlobalScale and also sets the node's scale, and so would undo the shrink to 0 that opens
        // the entrance.
        Positionner();
        AllowChoice(false);
        PopIn(this, GlobalScale, delay: 0);
        DropIn(txtTexte, 6.82f, 6.17f);
        DropIn(decorateur, 6.16f, 5.56f);
        // The last of three cards starts at 0.7 + 0.2 = 0.9 and takes one Beat, so choices open at
        // 1.15 seconds, when it has landed.
        Tween.Pause(0.9f + Beat, this).Then(() => AllowChoice(true));
    }

    /// <summary>After a purchase: the chosen card shrinks, that many stars are lit, and the sheet closes.</summary>
    public async Task MajEtoileEtMasque(int etoile, int position)
    {
        AllowChoice(false);
        Choix[position].ScaleTo(0, Beat).Ease(InBack);
        await AsyncUtils.Delay(350);
        if (!IsAlive)
            return;
        // Stars lit by Init ignore the call, so only the new one is seen to pop.
        Array.ForEach(Etoiles[..etoile], star => star.Activer());
        await AsyncUtils.Delay(350);
        // The sheet may have been destroyed during either wait, so IsAlive is tested after each
        // one.
        if (IsAlive)
            Masquer();
    }

    public void MajRhum(int val) => txtRhum.Text = val.ToSpacedString();

    /// <summary>
    /// Afficher turns both buttons on again at the next opening.
    /// </summary>
    public void DesactiverBoutons()
    {
        BoutonRhum.DesactiveBouton();
        BoutonClose.DisableCollider();
    }

    public void Masquer()
    {
        // Stops an entrance that is still running, which would otherwise pull the scale against
        // the closing tween.
        this.KillTweens();
        this.ScaleTo(0, Beat).Ease(InBack).Then(() => SetActive(false));
        // The owner is told as the closing starts, not when the sheet has disappeared.
        OnHided?.Invoke();
    }

    public void GestionScale()
    {
        float width = ResolutionUtils.SpriteViewWidth;
        // Shrinks the sheet by the share of the height lost to the top safe zone: 0.5 out of 10
        // gives 0.95.
        GlobalScale = 1 - ResolutionUtils.SpriteSafeZoneTop / ResolutionUtils.SpriteViewHeight;
        Node.SetScale(GlobalScale);
        // The title is drawn at half scale, so a span of 2 * width covers the view and 12 covers 6
        // units. On a narrow view the last value depends on whether the close button is showing.
        if (width < 6.5f)
            txtTexte.Span(2 * width, 0.5f, BoutonClose.Node.ActiveSelf ? 2.2f : 0.5f);
        else
            txtTexte.Span(12, 2.2f, 2.2f);
        BoutonClose.Node.Position = new(width / 2 - 0.5f, ResolutionUtils.SpriteTopSafe - 0.5f, 0);
        bool starless = IsBateauV2 || num_etape_tresor == 0;
        GroupeEtoiles.SetActive(!starless);
        txtNoStars.SetActive(starless);
    }

    private static void PopIn(Element element, float scale, float delay)
    {
        // A tween left from an earlier opening would compete with the new one.
        element.KillTweens();
        element.Scaled(0).ScaleTo(scale, Beat).Ease(OutBack).After(delay);
    }

    private static void DropIn(Visual visual, float from, float to)
    {
        visual.At(0, from).LocalMoveYTo(to, Beat).Ease(OutBack).After(Beat);
        visual.Faded(0).FadeTo(1, Beat).After(Beat);
    }

    private void AllowChoice(bool allowed) => Array.ForEach(Choix, choice => choice.isActive = allowed);

    private void Positionner()
    {
        // At step 0 of the scenario only the first card is offered. Otherwise a 0 in EtapesBateau
        // marks a part still to build.
        ItemChoixUpgradeBateau[] EtapesActu =
            num_etape_scenario == 0 ? Choix[..1] : [.. Choix.Where((_, part) => EtapesBateau[part] == 0)];
        Array.ForEach(Choix, choice => choice.SetActive(EtapesActu.Contains(choice)));
        // The row of Heights depends on how many cards are left, not on which: if parts 0 and 2
        // remain, they go to 2.07 and -0.59.
        foreach (var (index, choice) in EtapesActu.Index())
            choice.At(0, Heights[EtapesActu.Length - 1][index]);
        // A framed board holds the stars and the cards, down to the last card.
        float bottom = Heights[Math.Max(EtapesActu.Length, 1) - 1][^1] - 1.55f;
        // The height is the distance between the two edges and the centre is their mean. With two
        // cards, bottom is -0.59 - 1.55 = -2.14, so the board is 7.59 high, centred on 1.655. With
        // no card left, the row for one is used.
        Board.Sized(BoardWidth, BoardTop - bottom).Node.LocalY = (BoardTop + bottom) / 2;
        // Stage 0 has no way out but to build. This must be set before GestionScale, which reads
        // whether the button is active to fit the title.
        BoutonClose.SetActive(num_etape_tresor > 0);
        GestionScale();
    }
}
