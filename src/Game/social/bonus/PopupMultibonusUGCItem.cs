/*
 * Shows one day of one game in one of four looks: collected, open, waiting for the next rotation,
 * or later. Init stores the day, the game and the click callback, resets the parts, then picks the
 * look from the state held in ModelInfosMultibonus. That state is looked up again at each use, so
 * ReInit is enough to redraw a row after the data changes. The Show methods switch on what they
 * need and count on ResetElements having run first. CollecteComplete goes straight to the
 * collected look and animates the tick.
 */
namespace MarvoZindo.Game.Social;

/// <summary>A row of the bonus calendar: one day of one game.</summary>
public sealed partial class PopupMultibonusUGCItem : Component
{
    private const int WaitingText = 1388;
    private const int LaterText = 1390;
    private const int CollectedText = 1414;

    private ParamGainsMultibonus param = new();
    private Action<int, int, PopupMultibonusUGCItem>? OnBoutonClicked;
    /// <summary>
    /// The last remaining time written to the label. The value compared with it is never below 0,
    /// so -1 forces a write.
    /// </summary>
    private int resteavant = -1;

    public int jeu { get; private set; }
    public int jour { get; private set; }
    public ModelInfoMultibonus infojeu => ModelInfosMultibonus.GetInfoJeu(jeu);
    public EtatItemMultibonus etat => infojeu.GetEtatItem(jour);

    private bool IsModeAttente => GroupeTimer.ActiveSelf;

    /// <param name="delai">The milliseconds after which the row grows in; -1 shows it as it is.</param>
    public void Init(
        int _jour,
        int _jeu,
        Action<int, int, PopupMultibonusUGCItem>? OnBoutonClick,
        int delai,
        bool forceScaleOne
    )
    {
        // The row may have been destroyed before a delayed caller gets here.
        if (!IsAlive)
            return;
        (jour, jeu, OnBoutonClicked) = (_jour, _jeu, OnBoutonClick);
        ResetElements();
        // A row that grows in starts at 0. With a delay of -1 the scale becomes 1 if forced, and
        // is otherwise left alone.
        if (delai >= 0 || forceScaleOne)
            Node.SetScale(delai >= 0 ? 0 : 1);
        Bouton.action = () => OnBoutonClicked?.Invoke(jour, jeu, this);
        SRIcon.Sprite = HelperMultibonus.GameIcon(jeu);
        (BtnIcon.ID, BtnIcon.actionID) = (jeu, HelperMultibonus.PlayOrInstallGame);
        // Must be set before the look is drawn, because the Show methods read the gain from it.
        param = ModelInfosMultibonus.GetParamGain(jeu, jour);

        Action show = etat switch
        {
            EtatItemMultibonus.COLLECTED => ShowCollected,
            EtatItemMultibonus.EN_COURS => ShowObjective,
            EtatItemMultibonus.EN_ATTENTE => ShowWaiting,
            _ => ShowLater,
        };
        show();
        if (delai >= 0)
            GrowIn(delai).Forget();
    }

    /// <summary>
    /// Leaves the scale alone, as the calendar calls this just after starting to scale the row back
    /// to 1.
    /// </summary>
    public void ReInit() => Init(jour, jeu, OnBoutonClicked, -1, forceScaleOne: false);

    /// <summary>Where the reward flies from.</summary>
    public Node GetPostitionRecompense() => Bouton.Node;

    /// <summary>
    /// Called once the reward has landed. It doesn't consult the row's state, but draws the
    /// collected look directly.
    /// </summary>
    public void CollecteComplete()
    {
        if (!IsAlive)
            return;
        ResetElements();
        ShowCollected();
        // ResetElements has just lowered the row, so it is lifted again; the calendar lowers it
        // after the move to the top.
        ActiverSortingGroup(fromcollecte: true);
        // ShowCollected has already placed and enabled the tick. From here it fades in while
        // shrinking from scale 4 to 0.45.
        SRTick.Alpha = 0;
        SRTick.Node.SetScale(4);
        SRTick.FadeTo(1, 0.15f);
        SRTick.ScaleTo(TickScale, 0.35f).Ease(OutBack).Then(() => SFXManager.PlayFX(SFXManager.CommonSFX.Ting));
    }

    /// <summary>Lifts the row above its neighbours, and out of the list's window.</summary>
    public void ActiverSortingGroup(bool fromcollecte)
    {
        Bouton.StopScaleAnim();
        SortingGroupe.Enabled = Node.Unclipped = true;
        // The flag affects logging alone: true writes four lines, false none.
        for (int step = 1; fromcollecte && step <= 4; step++)
            Hey.LogSTD($"[PopupMultibonusUGCItem] ActiverSortingGroup {step}");
    }

    public void DesactiverSortingGroup() => SortingGroupe.Enabled = Node.Unclipped = false;

    protected override void OnUpdate()
    {
        // Held at 0 once the rotation time has passed, so the countdown never shows a negative
        // time.
        int left = Math.Max(ModelPrincipal.GetTempsRestantTo(ModelInfosMultibonus.prochaine_rotation), 0);
        // The label is rewritten when the value changes, not on each frame; the assignment inside
        // the call remembers what was written.
        if (IsModeAttente && left != resteavant)
            TxtTempsRestant.Text = Game.App.Texte.ToCoCTime(resteavant = left);
    }

    private async Task GrowIn(int delai)
    {
        await AsyncUtils.Delay(delai);
        // The list may have been rebuilt during the delay, which destroys its rows.
        if (IsAlive)
            this.ScaleTo(1, 0.25f).Ease(OutBack);
    }

    /// <summary>
    /// Brings the row back to a common base: optional parts off, button on, normal box and colours.
    /// It undoes what an earlier look left behind, such as the grey shade and the disabled icon of
    /// ShowLater.
    /// </summary>
    private void ResetElements()
    {
        JaugeCompleteEffect.StopClignote();
        DesactiverSortingGroup();
        foreach (Element part in (Element[])[ParentJauge, RecompenseHorsBouton, SRTick, GroupeTimer])
            part.SetActive(false);
        Texte.Box = TextBox;
        Bouton.StopScaleAnim();
        Bouton.SetActive(true);
        BtnIcon.EnableCollider();
        Paint(Shade.Normal);
    }

    private void ShowObjective()
    {
        ModelInfoMultibonus game = infojeu;
        // Progress is capped at the target: 5 done out of 3 shows as "3/3" with a full gauge.
        int done = Math.Min(game.objectif_actu, game.objectif_a_faire);
        TxtBouton.Text = HelperMultibonus.GetGainString(param.gain, param.type_gain, forCollect: true, color: false);
        Game.App.Texte.AdjustSizeLineByLine(TxtBouton);
        Say(HelperMultibonus.GetObjectifString(jeu), y: 0.12f);
        TxtJauge.Text = FormattableString.Invariant($"{done}/{game.objectif_a_faire}");
        // A target of 0 gives a full gauge instead of a division by zero; 4 out of 10 gives 0.4.
        TRJauge.Value = game.objectif_a_faire > 0 ? (float)done / game.objectif_a_faire : 1;
        ParentJauge.SetActive(true);

        // Readiness comes from the collect state, not from the gauge being full.
        bool ready = game.etat_recolte == ModelInfoMultibonus.ReadyToCollect;
        // A row that isn't ready keeps a working button, in blue; pressing it leads to the
        // calendar's message panel.
        Bouton.fondBouton?.Sprite = ready ? Bouton.spriteBase : "AtlasCommon/button/blue";
        if (!ready)
            return;
        Bouton.StartScaleAnim();
        JaugeCompleteEffect.StartClignote();
    }

    private void ShowWaiting()
    {
        // Makes the next OnUpdate write the countdown, even if the time equals the last one shown.
        resteavant = -1;
        GroupeTimer.SetActive(true);
        Texte.Box = WaitingTextBox;
        Say(ModelTexte.GetTexte(WaitingText), y: 0.18f);
        ShowReward(actif: true);
    }

    private void ShowLater()
    {
        // This greys the sprites; the reward's figure gets its grey from the font tag that
        // ShowReward adds.
        Paint(Shade.Grey);
        Say(ModelTexte.GetTexte(LaterText), y: 0);
        BtnIcon.DisableCollider();
        ShowReward(actif: false);
    }

    private void ShowCollected()
    {
        // The text has to be set before the tick is placed, since the tick's position is measured
        // from the sprite at its start.
        Say("<sprite=7>  " + ModelTexte.GetTexte(CollectedText), y: 0);
        ShowReward(actif: true);

        // Measured at full size, since the row may be growing in from nothing.
        Vector3 scale = Node.Scale;
        Node.SetScale(1);
        SRTick.Node.Position = FindPositionInText.FindFirstSprite(Texte) + new Vector3(0, 0.03f, 0);
        Node.Scale = scale;
        SRTick.SetActive(true);
    }

    private void Say(string text, float y)
    {
        Texte.Text = "<uppercase>" + text;
        Texte.Node.LocalY = y;
    }

    /// <summary>
    /// Replaces the button with a plain icon and amount. A gain type with no icon here, such as
    /// COURONNES, leaves the reward hidden and logs an error.
    /// </summary>
    private void ShowReward(bool actif)
    {
        Bouton.SetActive(false);
        rewardIcon.Sprite = param.type_gain switch
        {
            TypeGain.GEMS => Icons.Gem,
            TypeGain.CASH => Icons.Piggy,
            TypeGain.JETONS => Icons.Token,
            TypeGain.BOUTEILLES => Icons.Rum,
            TypeGain.GOLD => Icons.Gold,
            _ => null,
        };
        RecompenseHorsBouton.SetActive(rewardIcon.Sprite != null);
        if (rewardIcon.Sprite == null)
            Hey.LogError("[PopupMultibonusUGCItem] recompense invalide pour ce jeu", jeu, jour, param.type_gain);
        TxtRecompenseActu.Text =
            (actif ? "" : HelperMultibonus.FontTag("BubCyrilic SDF ItemGris Masked"))
            + HelperMultibonus.Amount(param.gain, param.type_gain);
    }

    /// <summary>
    /// Includes inactive parts, so that one switched on later already has the right shade.
    /// </summary>
    private void Paint(Shade shade)
    {
        foreach (SpriteView view in Node.AllBelow<SpriteView>(includeInactive: true))
            view.Shade = shade;
    }
}
