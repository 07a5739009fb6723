/*
 * Builds the strip of objective counters from the level, feeds it with the contents that leave the
 * board, and presents the goals before play. _SetObjectifs creates one counter per goal of
 * ModelTableaux.mesObjectis, and MajObjectifsServer copies their progress back into that list.
 * CasseCasePourObjectif passes each reported content to the counters one frame later. For the
 * presentation, AfficherInfosObjectifs keeps the caller's callback in onClickObj and opens the
 * panel; the click closes it, sends the icons to their counters and then runs the callback.
 */
using static MarvoZindo.Game.Match3.ModelPiece;
using static MarvoZindo.Game.Match3.SFXZindoManager;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

// The strip of objectives, and the panel that presents them.
public sealed partial class vue_Zindo
{
    private const float sizeCase = 0.55f;
    private const float UnderCurrencyHeader = 2.05f;
    private const float opacite_overlayObjectif = 0.6f;

    private readonly List<ItemObjectif> itemsObjectifs = [];
    private readonly List<ItemObjectifMove> listeObjectifsMove = [];
    /// <summary>
    /// The counters that were not completed when the panel opened, in strip order. AnimObjectifs
    /// pairs them by position with listeObjectifsMove.
    /// </summary>
    private List<ItemObjectif> listeObjectifsMovePos = [];
    private Action? onClickObj;
    private float posXFleche;

    /// <summary>Every objective is met: the board plays the win when the turn ends.</summary>
    public static bool isWon { get; set; }
    public static Vector3 PosObjectifNoteMusique { get; private set; }

    public static void DoSetObjectifs()
    {
        Instance?._SetObjectifs();
        UpdateCoups();
    }

    public static bool CheckerObjectifRempli() => Instance?.CheckObjectifRempli() ?? false;

    /// <summary>Writes the counters back into the level. Before the strip is built, the level's own still hold.</summary>
    public static void MajObjectifsServer()
    {
        // An empty strip must stop here, or the Clear below would wipe the level's goals with
        // nothing to put in their place.
        if (Instance?.itemsObjectifs is not { Count: > 0 } counters)
            return;
        ModelTableaux.mesObjectis.Clear();
        ModelTableaux.mesObjectis.AddRange(counters.Select(counter => counter.getObjectifActu()));
    }

    public static void MajObjectifsCount()
    {
        if (!PirateMode && !PirateModeStarted)
            Instance?.itemsObjectifs.ForEach(counter => counter.MajCount());
    }

    /// <summary>Reports a content that has gone. A key, turtle or fish counts only with <paramref name="autoriseObjcChute"/>.</summary>
    public static void CasseCasePourObjectif(
        Type type,
        Couleur couleur,
        Overlay overlay,
        Vector3 position,
        bool autoriseObjcChute
    )
    {
        if (Instance is not { } screen)
            return;
        // Both conditions are needed to collect for the cash mode; with PirateMode set but
        // ModePirateEnCours false, the content still goes to the counters.
        if (PirateMode && ModelZindo.ModePirateEnCours)
            ModelZindo.RamasserPieceModePirate(type);
        else if (autoriseObjcChute || type is not (Type.LaClhé or Type.tortue or Type.poisson))
            screen.DoCasseCasePourObjectif(type, couleur, overlay, position).Forget();
    }

    public static int GetNbCaseDeCeType(ModelObjectif objectif) => ModelTableaux.GetNbCaseDeCeType(objectif);

    public static bool HasGenerateurPourCeType(ModelObjectif objectif, bool tableauxSuivantGenereType) =>
        ModelTableaux.HasGenerateurPourCeType(objectif, tableauxSuivantGenereType);

    /// <summary>
    /// Calls onComplete at once if the level is already won, otherwise after the player's click and
    /// the icons' flight. With no screen, or when CheckTutoSpin returns true, the callback is
    /// neither kept nor called.
    /// </summary>
    public static void AfficherInfosObjectifs(Action? onComplete)
    {
        if (isWon)
            onComplete?.Invoke();
        else if (Instance is { } screen && !CheckTutoSpin())
        {
            screen.onClickObj = onComplete;
            screen.AfficherLesObjectifsDuNiveau();
        }
    }

    public static void ResetObjectifsMove()
    {
        Instance?.listeObjectifsMove.Clear();
        Instance?.conteneurItemObjectifMove.SetActive(false);
    }

    /// <summary>
    /// Icons must be added in the order of the unfinished counters, since the flight matches the
    /// two lists by index.
    /// </summary>
    public static void InstantiateObjectifMove(ModelObjectif objectif, Vector3 pos)
    {
        if (Instance is not { } screen)
            return;
        var icon = new ItemObjectifMove(objectif.objectif).Scaled(1.5f);
        screen.conteneurItemObjectifMove.Add(icon).Node.Position = pos;
        screen.listeObjectifsMove.Add(icon);
    }

    /// <summary>Shows what is left to do above a popup, or puts it back.</summary>
    public static void DisplayObjectifRestant(bool active)
    {
        if (Instance is not { } screen)
            return;
        // Stops a slide still under way, so that opening and closing in quick succession don't
        // pull the zone both ways.
        screen.ZoneObjectifCoup.KillTweens();
        screen
            .ZoneObjectifCoup.MoveYTo(
                active ? ResolutionUtils.SpriteTopSafe - UnderCurrencyHeader : PosObjectifHUDClose,
                0.4f
            )
            .Ease(active ? OutBack : InBack);
        screen.zoneObjectifs.Enabled = active;
    }

    private void ClearStrip()
    {
        // The nodes are destroyed while the list still holds them; clearing it first would leave
        // the old counters on the strip.
        itemsObjectifs.ForEach(counter => counter.Node.Destroy());
        itemsObjectifs.Clear();
        ShowGoalsZone();
    }

    private void _SetObjectifs()
    {
        ClearStrip();
        foreach (var (index, objective) in ModelTableaux.mesObjectis.Index())
        {
            ItemObjectif counter = Parentitemobj.Add(new ItemObjectif(inGame: true));
            itemsObjectifs.Add(counter);
            counter.SetObjectif(objective, 4 + index, true);
        }
        // Waits until the counters are all in the list, because the spacing depends on how many
        // there are.
        SpreadCounters();
        ShowGoalsZone();
        // Goals can already be met when the strip is built. The flag is raised but not lowered
        // here; CallWinPartie resets it.
        if (CheckObjectifRempli())
            isWon = true;
    }

    private void SpreadCounters()
    {
        int count = itemsObjectifs.Count;
        // Shares the free width equally before, between and after the counters. With 3 units
        // available, 2 counters leave (3 - 1.1) / 3 = 0.63 and sit at 0.91 and 2.09, at the large
        // scale; 4 counters leave (3 - 2.2) / 5 = 0.16 and get the small one. The + 1 also keeps
        // the division valid for an empty strip.
        float gap = (SizeX / 2 - MarqueurGaucheObjectif.LocalX - count * sizeCase) / (count + 1);
        bool roomy = gap > 0.35f;
        posXFleche = 0;
        foreach (var (index, counter) in itemsObjectifs.Index())
        {
            float x = gap + sizeCase / 2 + index * (gap + sizeCase);
            counter.At(x, 0).Scaled(roomy ? 0.45f : 0.33f).AdapteCadre(roomy);
            posXFleche += x;
            // Both the counter's node and the note animation share this position; a strip without
            // a guitar goal leaves the previous one in place.
            if (counter.getObjectifActu().objectif.type == Type.guitare)
                PosObjectifNoteMusique = AnimGainNote.Node.Position = counter.Node.Position;
        }
    }

    /// <summary>
    /// The count is tested because All is true for an empty list, which would make a level without
    /// a strip look won. A counter whose SecuCompletable returns false passes as well, so it can't
    /// block the win.
    /// </summary>
    private bool CheckObjectifRempli() =>
        itemsObjectifs.Count > 0 && itemsObjectifs.All(counter => counter.completed || !counter.SecuCompletable());

    private async Task DoCasseCasePourObjectif(Type type, Couleur couleur, Overlay overlay, Vector3 position)
    {
        await Delay.NextFrame();
        // The screen may have gone during the awaited frame, and its counters with it.
        if (!IsAlive)
            return;
        foreach (ItemObjectif counter in itemsObjectifs)
            counter.isObjectif(type, couleur, overlay, position);
        // The counters have seen the content by now; what follows concerns coloured normal pieces
        // alone.
        if (type != Type.normal || couleur == Couleur.vide)
            return;
        if (ModelZindo.IsGainRhumActif && ModelZindo.gain_rhum_num < ParamsZindo.CountGainRhum)
            CallCasesFX(position.XY(), couleur);
        ModelZindo.AddDeltaConcours();
        GestionsRouesSpin.UpdateScore();
    }

    private void AfficherLesObjectifsDuNiveau()
    {
        FadeOverlay(opacite_overlayObjectif, 0.2f);
        listeObjectifsMovePos = itemsObjectifs.FindAll(counter => !counter.completed);
        infosObjectifs.SetObjectifs(ModelTableaux.mesObjectis);
        infosObjectifs.Show(true);
        infosObjectifs.OnClick = () =>
        {
            HideInfoNiv();
            AnimObjectifs().Forget();
        };
    }

    private void HideInfoNiv()
    {
        // Ends the sequence opened by CallWinPartie, which lets the low moves counter blink again.
        SequenceFinDePartie = false;
        infosObjectifs.Hide(0.25f);
        FadeOverlay(0, 0.05f);
    }

    private async Task AnimObjectifs()
    {
        conteneurItemObjectifMove.SetActive(true);
        // Zip stops at the shorter list, so an icon without a counter, or the reverse, is left
        // out.
        foreach (var (icon, counter) in listeObjectifsMove.Zip(listeObjectifsMovePos))
            icon.ScaleTo(2, 0.23f).Then(() => FlyToStrip(icon, counter));
        // Leaves time for the icons to land: 0.23 s of growth, 0.2 s of delay and 0.5 s of flight
        // make 0.93 s, within the 1.6 s.
        await AsyncUtils.Delay(1600);
        if (!IsAlive)
            return;
        (Action? next, onClickObj) = (onClickObj, null);
        // onClickObj was emptied before this call, so a callback that opens the panel again can
        // store a new one without losing it.
        next?.Invoke();
    }

    private static void FlyToStrip(ItemObjectifMove icon, ItemObjectif counter)
    {
        icon.ScaleTo(0.8f, 0.5f).After(0.2f);
        icon.MoveTo(counter.posTarget.Position, 0.5f)
            .Ease(OutBack)
            .After(0.2f)
            .Then(() =>
            {
                PlayFX(ZindoSFX.ObjectifDansObjectif, nonMultiple: false);
                icon.Node.Destroy();
                counter.AnimAfficheObjectif();
            });
    }
}
