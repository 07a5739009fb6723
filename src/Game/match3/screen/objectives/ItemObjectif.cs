/*
 * Keeps the remaining count of one objective and decides when it is done. SetObjectif must run
 * first, as it sets the kind and the mode. A fixed count goes down through isObjectif, at once for
 * types and overlays but with a delayed display for colours, whose block first flies in; a count
 * of every cell is reread from the board by MajCount instead. Each route ends in CompleteIfDone,
 * and CompleteMe then marks the counter, checks for the win and stamps the tick.
 */
using static MarvoZindo.Game.Match3.ModelPiece;
using static MarvoZindo.Game.Match3.SFXZindoManager;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

/// <summary>One objective's counter. In the strip it counts and completes; in a panel it only shows.</summary>
public sealed partial class ItemObjectif : Component
{
    private const float FlightRise = 0.2f;
    private const float FlightTravel = 0.5f;

    private readonly bool ItemObjectifInGame;
    private readonly ModelObjectif objectifActu = new(0, new ModelPiece(Couleur.vide, Type.normal));
    private int nbObjectifs;

    /// <summary>Every cell of the kind must go, so the count is read from the board.</summary>
    private bool ModeAll;

    /// <summary>It was hidden to wait for its picture to fly in.</summary>
    private bool isAnimObjectif;

    /// <summary>
    /// Set by CompleteMe in the strip only; a counter in a panel stays false even when it shows its
    /// tick.
    /// </summary>
    public bool completed { get; private set; }

    private ModelPiece Kind => objectifActu.objectif;
    private string prefix => ItemObjectifInGame ? "" : "x";
    private bool HasProducer => vue_Zindo.HasGenerateurPourCeType(objectifActu, true);
    /// <summary>
    /// While a producer can add cells, the number on the board says nothing about the end, so a
    /// padlock stands in for it.
    /// </summary>
    private bool WaitsOnProducer => ModeAll && HasProducer;

    public static Sprite? IconOf(ModelPiece kind) =>
        kind.type == Type.guitare ? "AtlasZindoEcran/badge/note" : CellArt.Icon(kind);

    public void SetObjectif(ModelObjectif objectif, int sortingOrder, bool animObjectif)
    {
        ModelPiece kind = objectif.objectif;
        // A copy of the kind, so that this counter's model does not share its piece with the
        // caller. It must precede the lookups below, which read it through HasProducer.
        objectifActu.objectif = new ModelPiece(kind.couleur, kind.type, kind.overlay);
        ModeAll = objectif.nb < 0;
        nbObjectifs = ModeAll ? vue_Zindo.GetNbCaseDeCeType(objectif) : objectif.nb;
        // An empty board with a producer is not finished; the 1 keeps the test below from
        // completing it.
        if (nbObjectifs == 0 && WaitsOnProducer)
            nbObjectifs = 1;
        // Only the first round flies the pictures in. The flag is set before ShowPadlock can run,
        // which then keeps the padlock hidden.
        if (nbObjectifs != 0 && animObjectif && ModelTableaux.GetIDRound == 0)
        {
            isAnimObjectif = true;
            HideObjectifs();
        }

        icon.Sprite = IconOf(kind);
        if (!WaitsOnProducer)
            nbObj.Text = nbObjectifs > 0 ? prefix + nbObjectifs : "";
        else if (ItemObjectifInGame)
            ShowPadlock();
        sortingGroupInfobulle.Order = sortingOrder;
        completed = false;
        if (nbObjectifs <= 0)
            CompleteMe(true);
        if (ItemObjectifInGame)
            (bouton.Pressed, bouton.Released) = (AfficherInfo, vue_Zindo.HideInfobulleDelayed);
    }

    /// <summary>
    /// Refreshes and returns the counter's own model, not a copy, so a caller that keeps it sees
    /// later changes. In ModeAll the count goes out as -1, the same sign that SetObjectif reads.
    /// </summary>
    public ModelObjectif getObjectifActu()
    {
        objectifActu.nb = ModeAll ? -1 : nbObjectifs;
        return objectifActu;
    }

    /// <summary>Takes note of one content that has gone.</summary>
    public void isObjectif(Type type, Couleur couleur, Overlay overlay, Vector3 position)
    {
        if (!IsAlive)
            return;
        if (ModeAll)
        {
            MajCount();
            return;
        }

        bool flies = couleur != Couleur.vide && couleur == Kind.couleur;
        if (TypeObjectifCompatible(Kind.type, type))
            CountOne();
        // The count drops now but is shown on landing: with 3 left, two blocks take off carrying 2
        // and 1.
        if (flies && nbObjectifs > 0)
            FlyIn(couleur, position, --nbObjectifs);
        if (overlay != Overlay.vide && overlay == Kind.overlay)
            CountOne();
        // A flying block completes the objective when it lands, not here.
        if (!flies)
            CompleteIfDone();
        if (nbObjectifs <= 0)
            nbObj.Text = "";
    }

    /// <summary>
    /// Rereads the board for a ModeAll counter. Going from 5 to 3 flashes green and from 5 to 7
    /// red; a counter that has just lost its padlock flashes green for any change, since its old
    /// number was not on show.
    /// </summary>
    public void MajCount()
    {
        if (!ModeAll || completed)
            return;
        if (HasProducer)
        {
            ShowPadlock();
            return;
        }

        bool wasLocked = Cadenas.Node.ActiveSelf;
        Cadenas.SetActive(false);
        nbObj.SetActive(true);
        int left = vue_Zindo.GetNbCaseDeCeType(objectifActu);
        if (left < nbObjectifs || (wasLocked && left != nbObjectifs))
            ChangeCouleurObj();
        else if (left > nbObjectifs)
            ChangeCouleurObjRouge();
        Write(nbObjectifs = left);
        CompleteIfDone();
    }

    /// <summary>Whether the objective is still open. One that asks for more than the level holds is lowered to that.</summary>
    public bool SecuCompletable()
    {
        // A count of zero or less covers both finished counters and ModeAll, which has no fixed
        // number to lower. Cells still to come, from the sky or a producer, also rule out a
        // judgement.
        if (getObjectifActu().nb <= 0 || ModelTableaux.IsInSkyForThisRoundAndTheNexts(Kind) || HasProducer)
            return true;
        int left = vue_Zindo.GetNbCaseDeCeType(objectifActu);
        if (left >= nbObjectifs)
            return true;
        // With 12 wanted and 9 on the board, the counter drops to 9 and the result is true; with
        // none left it completes and the result is false.
        Write(objectifActu.nb = nbObjectifs = left);
        CompleteIfDone();
        return left > 0;
    }

    /// <param name="notest">At once and in silence.</param>
    public void CompleteMe(bool notest)
    {
        // Set before CheckerObjectifRempli is called, so that this counter already counts as done
        // during the check.
        completed = ItemObjectifInGame;
        if (notest || !ItemObjectifInGame)
        {
            ShowCompleted();
            return;
        }
        PlayFX(ZindoSFX.ObjectifAtteint);
        if (vue_Zindo.CheckerObjectifRempli())
            vue_Zindo.isWon = true;
        StampTick();
    }

    private void AfficherInfo() => vue_Zindo.AfficheInfobulleObjectif(getObjectifActu(), sortingGroupInfobulle, bouton);

    private void Write(int count) => nbObj.Text = count > 0 ? $"{count}" : "";

    private void CountOne()
    {
        nbObjectifs = Math.Max(nbObjectifs - 1, 0);
        ShowCount(nbObjectifs);
    }

    private void ShowCount(int count)
    {
        if (count > 0)
            ChangeCouleurObj();
        Write(count);
    }

    private void CompleteIfDone()
    {
        if (!completed && nbObjectifs <= 0)
            CompleteMe(false);
    }

    /// <summary>
    /// Sends a new block from the broken cell to where the counter stands at take-off. It belongs
    /// to the world, so it can outlive the counter, hence the IsAlive test on landing.
    /// </summary>
    private void FlyIn(Couleur couleur, Vector3 from, int countOnLanding)
    {
        // The turn must not be judged, and more moves offered, while the block that completes it is in the air.
        if (countOnLanding == 0)
            Tableau.TLock = FlightRise + FlightTravel;

        var block = new ItemObjectifMove(new ModelPiece(couleur, Type.normal)).At(from).OnLayer(Layers.SurFX, 30);
        World.Add(block);
        new Sequence(block.Node)
            .Append(block.ScaleTo(1.15f, FlightRise).Ease(OutBack))
            .Append(block.MoveTo(Node.Position, FlightTravel).Ease(InBack))
            .Call(() =>
            {
                block.Node.Destroy();
                if (!IsAlive)
                    return;
                PlayFX(ZindoSFX.RemplirObjectif);
                // If later blocks have already used up the count, an early one must not bring its
                // old number back. The first landing then completes the objective.
                ShowCount(nbObjectifs > 0 ? countOnLanding : 0);
                CompleteIfDone();
            });
    }
}
