/*
 * Shows the press-to-read tooltips and the large message that springs up over the board. Tooltip
 * requests pass through AfficheInfobulle, which notes the start time and duration in static
 * fields, lights up one control and fades a backdrop in. Releasing an info button leads to
 * HideInfobulleDelayed, which calls HideInfobulle at once or schedules it. InitActionsInfobulles
 * has to run before the two info buttons and the close button respond. The full-screen message
 * shares none of the tooltip state.
 */
using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Match3;

// Tooltips, and the big text that pops up over the board.
public sealed partial class vue_Zindo
{
    private const float TooltipY = 4.7f;
    private const float TooltipFade = 0.2f;
    private const int TooltipOrder = 50;

    private static float tStartInfobulle;
    private static float delayInfoBulle;

    /// <summary>
    /// What Highlight last lit up, kept so that the next call can switch it off; HideInfobulle
    /// leaves both null.
    /// </summary>
    private SortGroup? InfobulleSortingGroupActu;
    private BoutonSprite? InfobulleBoutonActu;

    /// <summary>
    /// The member picks the colour in CallAfficherTexteFullScreen, where Shuffle takes the default
    /// cyan; only defaite also changes how long the text stays.
    /// </summary>
    public enum typeMessage
    {
        victoire = 337,
        defaite = 321,
        NextRound = 1047,
        Shuffle = 1014,
    }

    /// <summary>
    /// Turns false as soon as hiding starts, while the panel is still fading out.
    /// </summary>
    public static bool infoAffiche { get; private set; }

    public static void AfficherInfoRhum(SortGroup? sg, BoutonSprite? btn) =>
        AfficheInfobulle(
            "<material=BubCyrilic SDF Rhum><gradient=GradientRhum>" + GetTexte(445),
            sg,
            btn,
            false,
            0.35f,
            6
        );

    /// <summary>
    /// The objective panel stands in for the text, which is therefore empty and faded to 0.
    /// </summary>
    public static void AfficheInfobulleObjectif(ModelObjectif objectif, SortGroup? sg, BoutonSprite? btn)
    {
        Instance?.InfobulleObjectif.SetObjectif(objectif);
        AfficheInfobulle("", sg, btn, true, TooltipY, 2);
    }

    /// <summary>Dims all but <paramref name="sg"/> behind a text, for <paramref name="delay"/> seconds after a short tap.</summary>
    public static void AfficheInfobulle(
        string texte,
        SortGroup? sg,
        BoutonSprite? btn,
        bool objectif,
        float posY,
        float delay
    )
    {
        // A tooltip is refused while the HUD is open, the board can't be played or its tutorial
        // runs; one already up then stays as it was.
        if (Instance is not { HudZindo.IsOpen: false } screen || !Tableau.CanPlay || Tableau.isTuto)
            return;
        (tStartInfobulle, delayInfoBulle, infoAffiche) = (Clock.Time, delay, true);
        // A timer left by an earlier short tap would otherwise close this new tooltip too early.
        SetTimeout.Remove(HideInfobulle);
        screen.Highlight(sg, btn);
        screen.FadeTooltip(0.85f, objectif ? 0 : 1);
        if (objectif)
            screen.InfobulleObjectif.Show(false);
        else
            screen.InfobulleObjectif.Hide(0.15f);
        screen.ParentInfobulle.SetActive(true);
        screen.TexteInfobulle.Node.Y = posY;
        screen.TexteInfobulle.Text = texte;
    }

    /// <summary>A long press ends its tooltip; a short tap leaves it up for a while.</summary>
    public static void HideInfobulleDelayed()
    {
        // With a delay of 3, a tap of 0.2 leaves the tooltip up for 2.8 more, while a press of 1
        // or longer closes it on release.
        float held = Clock.Time - tStartInfobulle;
        if (held >= 1 || !infoAffiche)
        {
            HideInfobulle();
            return;
        }
        Instance?.BoutonCloseInfo.SetActive(true);
        SetTimeout.AddUnscaled(HideInfobulle, delayInfoBulle - held);
    }

    public static void HideInfobulle()
    {
        SetTimeout.Remove(HideInfobulle);
        if (Instance is not { } screen)
            return;
        infoAffiche = false;
        screen.BoutonCloseInfo.SetActive(false);
        screen.Highlight(null, null);
        screen.InfobulleObjectif.Hide(0.25f);
        screen
            .FadeTooltip(0, 0)
            .Then(() =>
            {
                screen.ParentInfobulle.SetActive(false);
                screen.TexteInfobulle.Text = "";
            });
    }

    public static void CallAfficherTexteFullScreen(typeMessage mess, float tSpawn)
    {
        const float Sunk = -0.85f;
        const float Move = 0.25f;

        if (Instance is not { } screen)
            return;
        Node holder = screen.parenttxtVictoireDefaite;
        holder.KillTweens();
        holder.At(0, Sunk).Scaled(0).SetActive(true);
        // For defaite with tSpawn at 0.5, the text rises until 0.75, starts to sink at 2.55 and is
        // gone at 2.8; the other messages start to sink at 1.2.
        float leaves = tSpawn + (mess == typeMessage.defaite ? 2.05f : 0.7f);
        holder.LocalMoveYTo(0, Move).Ease(OutBack).After(tSpawn);
        holder.ScaleTo(1, Move).Ease(OutBack).After(tSpawn);
        holder.LocalMoveYTo(Sunk, Move).Ease(InBack).After(leaves);
        holder.ScaleTo(0, Move).Ease(InBack).After(leaves).Then(() => holder.SetActive(false));
        screen.txtVictoireDefaite.Text = GetTexte(304);
        screen.txtVictoireDefaite.Color = mess switch
        {
            typeMessage.defaite => new(1, 0, 0),
            typeMessage.victoire => Color.Hex(0xFFEB04),
            typeMessage.NextRound => new(0, 0, 1),
            _ => new(0, 1, 1),
        };
    }

    public static void PlayAnimGainNote() => Instance?.AnimGainNote.Play();

    private void InitActionsInfobulles()
    {
        BoutonCloseInfo.action = HideInfobulle;
        BoutonInfoNiv.Pressed = AfficherInfoNiveaux;
        BoutonInfoCoups.Pressed = AfficherInfoCoups;
        BoutonInfoNiv.Released = BoutonInfoCoups.Released = HideInfobulleDelayed;
    }

    private void AfficherInfoNiveaux()
    {
        string text = GetTexte(339)
            .Replace("{niv}", ModelZindo.zindo_niv.ToSpacedString())
            .Replace("{nivsecu}", ModelZindo.zindo_niv_securise.ToSpacedString());
        AfficheInfobulle(text, SortingGroupBoutonInfoNiv, BoutonInfoNiv, false, TooltipY, 3);
    }

    private void AfficherInfoCoups()
    {
        // Text 341 serves 0 and 1 with no number filled in; from 2 on, the count goes into text
        // 340.
        string text = Moves < 2 ? GetTexte(341) : GetTexte(340).Replace("{nbcoups}", Moves.ToSpacedString());
        AfficheInfobulle(text, SortingGroupBoutonInfoCoups, BoutonInfoCoups, false, TooltipY, 2);
    }

    private void Highlight(SortGroup? group, BoutonSprite? button)
    {
        InfobulleSortingGroupActu?.Enabled = false;
        InfobulleBoutonActu?.StopScaleAnim();
        (InfobulleSortingGroupActu, InfobulleBoutonActu) = (group, button);
        if (group != null)
            (group.Layer, group.Order, group.Enabled) = (Layers.HUD, TooltipOrder + 1, true);
        button?.StartScaleAnim();
    }

    /// <summary>
    /// Running fades are killed first, so that opening during a closing doesn't leave two fades on
    /// one target. The backdrop's tween is returned for HideInfobulle to clear the panel when it
    /// ends.
    /// </summary>
    private Tween FadeTooltip(float backdrop, float text)
    {
        TexteInfobulle.KillFades();
        FondInfobulle.KillFades();
        TexteInfobulle.FadeTo(text, TooltipFade);
        return FondInfobulle.FadeTo(backdrop, TooltipFade);
    }
}
