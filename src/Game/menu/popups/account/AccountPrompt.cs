/*
 * Holds what the account prompts share: the frame, three benefit lines and the continuation of the
 * feature that opened them. A subclass adds its buttons under the benefits, calls Fill from
 * InitialiserPopup to set the texts and store the continuation, and takes it back with
 * TakeContinuation when a button is clicked.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>The shape of the two account prompts: three things to gain, above the buttons that gain them.</summary>
public abstract class AccountPrompt : Abs_PopUp
{
    /// <summary>
    /// The footer lengthens the frame downwards only: its top stays at 3.2 and its bottom is at -1
    /// - footer. With 2.5 it is 6.7 tall, centred on -0.15, and ends at -3.5.
    /// </summary>
    private readonly PopupFrame frame;
    private readonly Label Texte1;
    private readonly Label Texte2;
    private readonly Label Texte3;

    /// <param name="footer">The room for the buttons, under y = -1.</param>
    protected AccountPrompt(Element crest, float footer) =>
        ParentPopUp.With(
            frame = new PopupFrame(5.7f, 4.2f + footer, crest).At(0, 1.1f - footer / 2),
            Benefit(Icons.Gem, out Texte1).At(0, 1.55f),
            Benefit(Icons.Token, out Texte2).At(0, 0.6f),
            Benefit("AtlasCommon/icon/friends", out Texte3).At(0, -0.35f)
        );

    /// <summary>The continuation of the feature that asked.</summary>
    private Action? OnClickBoutonOui { get; set; }

    public override void GestionScale() => FitWidth(6.4f, cap: 0.92f);

    public override void PopupOK()
    {
        base.PopupOK();
        FitTexts();
    }

    protected override void OnStart() => FitTexts();

    /// <summary>
    /// Runs on start and again on PopupOK, so an override must bear repeated calls.
    /// </summary>
    protected virtual void FitTexts() => Texte.FitTextsSize(Texte1, Texte2, Texte3);

    protected void Fill(int title)
    {
        frame.Title.Text = ModelTexte.GetTexte(title);
        Texte1.Text = ModelTexte.GetTexte(359).Replace("{nbGems}", ParamsConcours.gain_gem_connect_fb.ToSpacedString());
        Texte2.Text = ModelTexte
            .GetTexte(360)
            .Replace("{nbJetons}", ParamsConcours.gain_jeton_connect_fb.ToSpacedString());
        Texte3.Text = ModelTexte.GetTexte(361);
        frame.Close.action = CloseMe;
        // Overwrites what an earlier opening left untaken; without Datas there is no continuation.
        OnClickBoutonOui = Datas?.OnClickBouton;
    }

    /// <summary>Hands the continuation over, once.</summary>
    protected Action? TakeContinuation()
    {
        (Action? continuation, OnClickBoutonOui) = (OnClickBoutonOui, null);
        // The field is already null here, so a second click gets nothing until Fill runs again.
        return continuation;
    }

    private static Node Benefit(Sprite icon, out Label text) =>
        Group(
            Kit.Row(4.7f, 0.85f),
            Kit.Icon(icon, 0.8f).At(-1.8f, 0.03f).Floating(0.02f),
            text = Kit.Body(3.4f, 0.6f, 31).Aligned(TextAlign.Left).At(0.45f, 0.02f)
        );
}
