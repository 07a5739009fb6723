/*
 * Draws a cell's content from its data and keeps the extras that go with it: smoke, beer, booster
 * preview and particles. AfficheCaseType is the main path: it settles the shell's state, starts
 * the effects, updates the overlays, picks the view for the type, then fills that view in. The
 * later steps dispatch on shownView, so the view has to be chosen before them. Overlays, previews
 * and emitters are created on first use and then kept. OnEnable refreshes the few views that
 * depend on changing state.
 */
using static MarvoZindo.Game.Match3.ModelPiece;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

public sealed partial class Piece
{
    public static readonly Color Rouge = new(1, 0.06f, 0);
    public static readonly Color Bleu = new(0, 0.78f, 1);
    public static readonly Color Jaune = new(1, 1, 0);
    public static readonly Color Vert = new(0.56f, 1, 0);
    public static readonly Color Mauve = new(0.68f, 0, 0.91f);
    public static readonly Color Orange = new(0.7f, 0.29f, 0.01f);
    public static readonly Color BleuFonce = new(0, 0.03f, 0.66f);
    public static readonly Color BleuChar = new(0.25f, 0.26f, 0.36f);

    /// <summary>
    /// CacheAllPrevisu does nothing while this is false, so whatever shows a preview has to set it.
    /// </summary>
    public bool PrevisuEnabled;

    /// <summary>The shell's next redraw is animated.</summary>
    public bool AnimeEtatCoquillage;

    /// <summary>
    /// Null until the cell first has smoke, then kept and only switched on or off.
    /// </summary>
    private SmokeView? OverlayFumee;

    public static Sprite?[] spritesCouleur => CellArt.Blocks;
    public static Sprite?[] spritesCouleurNormal => CellArt.PlainBlocks;
    public static Sprite?[] SpriteMegaCouleur => CellArt.ColourBombs;
    public static Sprite previsuFusee => Sprite.Get("AtlasZindoTableau/preview/rocket");
    public static Sprite previsuBombe => Sprite.Get("AtlasZindoTableau/preview/bomb");
    public static Sprite previsuEtoile => Sprite.Get("AtlasZindoTableau/preview/star");
    public static Sprite previsuCouleur => Sprite.Get("AtlasZindoTableau/preview/orb");

    /// <summary>
    /// The preview nodes nest: this one under the brick, PrevisuParent under it, PrevisuImg
    /// innermost. Reading PrevisuImg builds all three, and hiding this one hides the rest.
    /// </summary>
    public SpriteView PrevisuSombre =>
        field ??= couleurBrick.Node.Add(new SpriteView("AtlasZindoTableau/preview/backing").Hidden());
    public Node PrevisuParent => field ??= PrevisuSombre.Node.Add(Group().At(0, 0.02f).Hidden());
    public SpriteView PrevisuImg => field ??= PrevisuParent.Add(new SpriteView());

    private Emitter exploCreaCombo =>
        field ??= ParentFX.Add(Sparks("AtlasFXCommons/sparkle").Tinted(Color.Hex(0xFFF3A0)));
    private Emitter ExploComboCouleurEtoile => field ??= ParentFX.Add(Sparks("AtlasFXCommons/star"));

    /// <summary>The tint of a colour's particles.</summary>
    public static Color Teinte(int couleur) =>
        (Couleur)couleur switch
        {
            Couleur.rouge => Rouge,
            Couleur.bleu => Bleu,
            Couleur.jaune => Jaune,
            Couleur.vert => Vert,
            Couleur.couleur5 => Mauve,
            Couleur.couleur6 => Orange,
            Couleur.couleur7 => BleuFonce,
            _ => BleuChar,
        };

    /// <summary>Draws the whole content. <paramref name="isCombo"/>: it has just become a booster.</summary>
    public void AfficheCaseType(bool isCombo, bool couleur, int couleurParticules, bool majbiere, bool isSetData)
    {
        // This only hides the content; nothing further down in this method shows it again.
        if (IsHiddenByBeer)
            DisplayParentPiece(false);
        // The generic shell type is resolved to open or closed first, so that the drawing below
        // works from the final type.
        if (type == Type.coquillage)
            data.type = isCoquillageActive ? Type.coquillageOuvert : Type.coquillageFerme;

        if (couleur)
            ParticulesExplosion(170, ExploComboCouleurEtoile.Tinted(Teinte(couleurParticules)));
        // An effect that is still playing is left to finish rather than started again.
        if (isCombo && !exploCreaCombo.IsPlaying)
            ParticulesExplosion(140, exploCreaCombo);

        couleurBrick.SetActive(isnormalOuPrison);
        GestionOverlays();
        ShowViewOfType();
        GestionCasesSimples(isCombo);
        GestionCasesSpeciales();
        GestionCasesPirate(isSetData);

        if (!majbiere)
            return;
        // This has to follow GestionOverlays, which switches the beer overlay off on a dry cell:
        // MajBiere switches it back on, for the corners, when a direct neighbour has beer.
        if (isBiere)
            GestionBiere();
        else
            MajBiere();
    }

    public void DisplayParentPiece(bool active) => enfant.SetActive(active);

    public void CacheAllPrevisu()
    {
        if (!PrevisuEnabled)
            return;
        PrevisuEnabled = false;
        // Puts back the block with its emblem, since a preview uses the plain one.
        couleurBrick.Sprite = spritesCouleur[(int)color];
        PrevisuSombre.SetActive(false);
        // The rotation is cleared as well, so that the next preview starts upright.
        PrevisuParent.Turned(0).SetActive(false);
    }

    public void MajEtatCoquillage()
    {
        P_Type_Coquillage.Show(isCoquillageActive, AnimeEtatCoquillage);
        // The request to animate serves once; later redraws show the state directly until it is
        // set again.
        AnimeEtatCoquillage = false;
    }

    public void SetCochonCashMode() => Piece1.Show(ModelZindo.IsTirelireCashmodeActif);

    /// <summary>
    /// The emitter is tested when the delay ends, not when the call is made, because it may have
    /// been destroyed in between. A null emitter plays nothing.
    /// </summary>
    public void ParticulesExplosion(int delay, Emitter? fx) =>
        LancerAction(
            delay,
            () =>
            {
                if (fx is { IsAlive: true })
                    fx.Play();
            }
        );

    /// <summary>
    /// Only the first matching branch runs. A shell or octopus whose view is not built yet is left
    /// alone, as GestionCasesSpeciales returns when shownView is not a PieceSpeciale.
    /// </summary>
    protected override void OnEnable()
    {
        if (IsPoulpe || IsCoquillage)
            GestionCasesSpeciales();
        else if (IsCochonZindo)
            SetCochonCashMode();
        else if (type == Type.sorcier)
            ShowWizardCharge();
    }

    /// <summary>
    /// PlayOnEnable is off so that creating the emitter, or enabling its cell, sets off no burst;
    /// ParticulesExplosion starts it.
    /// </summary>
    private static Emitter Sparks(string sprite) =>
        new Emitter(Sprite.Get(sprite))
        {
            PlayOnEnable = false,
            Burst = 12,
            Speed = (1.5f, 3.2f),
            Drag = 4,
            Size = (0.14f, 0.3f),
            Spin = (-200, 200),
            EndScale = 0.2f,
        }.OnLayer(Layers.SurFX, 160);

    private void GestionOverlays()
    {
        if (tOverlay == Overlay.fumee)
            OverlayFumee ??= Parent_fondEtContourDesPieces.Add(new SmokeView());
        OverlayFumee?.SetActive(tOverlay == Overlay.fumee);

        if (isBiere)
            BeerOverlay.ShowCentre();
        // Uses the field and not BeerOverlay, whose getter would create an overlay on a cell that
        // has never had beer.
        OverlayBiere?.SetActive(isBiere);
    }

    private void GestionCasesSimples(bool isCombo)
    {
        switch (shownView)
        {
            case BoosterView booster:
                // A colour bomb is chosen by colour, because CellArt.Icon(type) has no entry for
                // it; rockets, bombs and stars are chosen by type.
                booster.Show(IsCouleur ? SpriteMegaCouleur[(int)color] : CellArt.Icon(type), isCombo);
                break;
            case SpriteView imageTypeCommon:
                imageTypeCommon.Sprite = CellArt.Icon(type);
                break;
            case DynamiteView dynamite:
                dynamite.MecheDynamite.SetBool(DynamiteView.Explosion, true);
                break;
            case PiggyView:
                SetCochonCashMode();
                break;
            case ChestView chest:
                chest.Piece2Gain.Text = Texte.FormatCentDollar(ModelZindo.mode_pirate_montant_coffre, true);
                break;
        }
    }

    private void GestionCasesSpeciales()
    {
        if (shownView is not PieceSpeciale view)
            return;
        // The view gets its data first; for a shell, MajEtatCoquillage then shows it open or
        // closed and uses up the animation request.
        view.SetDatas(data);
        if (IsCoquillage)
            MajEtatCoquillage();
    }
}
