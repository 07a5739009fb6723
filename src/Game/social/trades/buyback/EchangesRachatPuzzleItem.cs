/*
 * Dresses one card as a running or a coming offer and counts down to its next change. The owner
 * calls SetDatas or SetDataInactif, again after each reload, and both go through Dress, which
 * clears what the former state left. OnUpdate reports the end of the countdown to the owner, and a
 * press on the button hands the card over for the purchase.
 */
namespace MarvoZindo.Game.Social;

/// <summary>One buy-back offer: who makes it, the cards asked, the gems paid and the time left.</summary>
public sealed partial class EchangesRachatPuzzleItem : Component
{
    private const int AcceptText = 1132;
    private const int EndsInText = 1141;
    private const int ComingText = 1142;
    private const int ShortText = 1143;
    private const float Pop = 0.2f;
    private const float SlotStep = 1.8f;

    private readonly Func<bool> IsLoading;
    private readonly Action OnOffreFini;
    private bool IsDisposed;
    /// <summary>
    /// The time left is never below 0, so -1 makes the first update write the texts.
    /// </summary>
    private int lastT = -1;

    public ModelOffreRachatPuzzle Offre { get; private set; }

    /// <summary>The offer is still to come, and shown as a silhouette.</summary>
    public bool IsInactif { get; private set; }

    public void SetDatas(ModelOffreRachatPuzzle offre, Action<EchangesRachatPuzzleItem> acheterOffre)
    {
        Dress(offre, inactive: false, ModelTexte.RACHAT_PUZZLE_TITRES[offre.id_personnage]);
        // The load pill stays until the owner calls RemoveLoad or MajWarn, or dresses the card
        // again.
        Bouton.action = () =>
        {
            GroupeLoad.SetActive(true);
            acheterOffre(this);
        };
        string gain =
            $"<material=BubCyrilic SDF Boutique_Gems Masked>+\u2009{offre.gain_gem.ToSpacedString()}\u2009<sprite=1></material>";
        TxtBouton.Text = ModelTexte.GetTexte(AcceptText).Replace("{gain}", gain);
        TextError.Text = ModelTexte.GetTexte(ShortText);
        // Centres the cards around 0: three stand at -1.8, 0 and 1.8, two at -0.9 and 0.9.
        // Dividing by 2f keeps the half step.
        foreach (var (i, card) in offre.liste_cartes.Index())
            slots
                .Add(new PuzzleItemRachat().At((i - (offre.liste_cartes.Count - 1) / 2f) * SlotStep, 0))
                .Init(card.num_carte, card.nb_carte);
    }

    public void SetDataInactif(ModelOffreRachatPuzzle offre) => Dress(offre, inactive: true, ComingText);

    public void RemoveLoad() => GroupeLoad.SetActive(false);

    public void MajWarn()
    {
        GroupeError.SetActive(true);
        GroupeError.KillTweens();
        GroupeError.Scaled(0).ScaleTo(1, Pop).Ease(OutBack);
        RemoveLoad();
        SFXManager.PlayFX(SFXManager.CommonSFX.FxNegatif);
        // Completing a running shake first brings the group to its end position, so a new shake
        // does not start from an offset.
        GroupeActif.KillTweens(complete: true);
        GroupeActif.Shake(0.6f, 0.05f);
        foreach (PuzzleItemRachat slot in slots.AllBelow<PuzzleItemRachat>())
            slot.AfficheWarnIfNeeded();
        SetTimeout.Add(RemoveWarn, 2);
    }

    /// <summary>
    /// The flag is set at once because the card lives on while it shrinks, and must not report its
    /// end or animate its warning meanwhile.
    /// </summary>
    public void Disparait()
    {
        (IsDisposed, Bouton.action) = (true, null);
        this.KillTweens();
        this.ScaleTo(0, Pop).Then(() => Node.Destroy());
    }

    protected override void OnUpdate()
    {
        if (IsDisposed || IsLoading())
            return;
        // A coming offer counts down to its start, a running one to its end.
        int left = Math.Max(0, ModelPrincipal.GetTempsRestantTo(IsInactif ? Offre.heure_debut : Offre.heure_fin));
        // Skips frames where nothing changed, and also keeps OnOffreFini to one call while the
        // count rests at 0.
        if (left == lastT)
            return;
        lastT = left;
        TxtCompteurInactif.Text = Texte.ToCoCTime(left, 3);
        TxtCompteur.Text = ModelTexte.GetTexte(EndsInText).Replace("{reste}", TxtCompteurInactif.Text);
        if (left == 0)
            OnOffreFini();
    }

    protected override void OnDestroy() => SetTimeout.Remove(RemoveWarn);

    private void Dress(ModelOffreRachatPuzzle offre, bool inactive, int title)
    {
        (Offre, IsInactif) = (offre, inactive);
        // A warning timer from the former state would otherwise fire on the newly dressed card.
        SetTimeout.Remove(RemoveWarn);
        GroupeInactif.SetActive(inactive);
        GroupeActif.SetActive(!inactive);
        GroupeError.SetActive(false);
        RemoveLoad();
        slots.DestroyChildren();
        TxtTitre.Text = ModelTexte.GetTexte(title);
        character.Sprite = Personnages[offre.id_personnage];
        character.Tinted(inactive ? Color.Hex(0) : Color.White);
        SRBandeau.Tinted(inactive ? Color.Hex(0xC8C8C8) : Color.White);
    }

    private void RemoveWarn()
    {
        if (IsDisposed)
            return;
        GroupeError.KillTweens();
        // The bubble is deactivated only once it has shrunk, so that the animation is seen.
        GroupeError.ScaleTo(0, Pop).Ease(InBack).Then(() => GroupeError.SetActive(false));
        foreach (PuzzleItemRachat slot in slots.AllBelow<PuzzleItemRachat>())
            slot.RemoveWarn();
    }
}
