/*
 * Slides a title board between the screen's centre and places off to the left. AfficheTitre sets
 * the text and an optional close action, first sliding the old board out if another title is
 * showing. TitreAffiche records whether a title is in use: Hide keeps it, so Show can bring the
 * board back, while AfficheMenu clears it. Every move goes through Slide, so only one runs at a
 * time.
 */
namespace MarvoZindo.Game.Map;

/// <summary>A title board that slides in from the left.</summary>
public sealed class MapPlancheTitre : Component
{
    private const float SlideTime = 0.2f;
    private const float BoardHeight = 1.05f;

    /// <summary>The title is set ten times too large and scaled down.</summary>
    private const float TextZoom = 10;

    private readonly Node GroupeTitre;
    private readonly SpriteView SRFondTitre;
    private readonly BoutonSprite BoutonClose;
    private readonly Label TMPText;
    private bool TitreAffiche;

    public MapPlancheTitre() =>
        this.With(
            GroupeTitre = Group(
                SRFondTitre = Kit.NavyPanel(5, BoardHeight),
                TMPText = Kit.Caption(40 * TextZoom, 4 * TextZoom).Scaled(1 / TextZoom),
                BoutonClose = Kit.CloseButton().Hidden()
            )
        );

    /// <summary>
    /// Read afresh at each use, so Display fits the board to the current view.
    /// </summary>
    private static float Width => ResolutionUtils.SpriteViewWidth;

    public void ModeMenuDirect()
    {
        // Puts the board out of view at once, without a slide.
        BoutonClose.action = null;
        GroupeTitre.LocalX = -2 * Width;
    }

    /// <summary>The board has no menu button, so the action is not kept.</summary>
    public void SetOnMenuClick(Action action) { }

    public void AfficheTitre(string titre, Action? action = null)
    {
        // Only a different title needs the slide out; the same title or a first one goes straight
        // to Display, which also replaces the close action.
        if (TitreAffiche && TMPText.Text != titre)
            Slide(-Width).Ease(InBack).Then(() => Display(titre, action));
        else
            Display(titre, action);
        TitreAffiche = true;
    }

    /// <summary>
    /// Forgets the title as well as hiding the board, so Show does nothing until the next
    /// AfficheTitre.
    /// </summary>
    public void AfficheMenu()
    {
        (TitreAffiche, BoutonClose.action) = (false, null);
        Hide();
    }

    public void Hide() => Slide(-2 * Width).Ease(InBack);

    public void Show()
    {
        if (TitreAffiche)
            SlideIn();
    }

    private void Display(string title, Action? action)
    {
        // The close button appears only when there is an action for it to run; the text then gets
        // a narrower box and another margin to make room.
        bool closable = action != null;
        SRFondTitre.Sized(Width - 1, BoardHeight);
        TMPText.Text = title;
        TMPText.Margins = closable ? new(-4, 0, 0, 0) : new(0, 0, -3, 0);
        // The box is measured before the label is scaled down, hence the zoom: a view 10 wide with
        // a close button gives (10 - 3.2) * 10 = 68.
        TMPText.Box = TMPText.Box with { X = (Width - (closable ? 3.2f : 2.5f)) * TextZoom };
        BoutonClose.At((Width - 1) / 2 - 0.61f, 0).SetActive(closable);
        BoutonClose.action = action;
        SlideIn();
    }

    private void SlideIn() => Slide(0).After(SlideTime).Ease(OutBack);

    private Tween Slide(float x)
    {
        // Brings a running slide to its end before the next begins, or both would pull on the same
        // x.
        GroupeTitre.KillTweens(complete: true);
        return GroupeTitre.LocalMoveXTo(x, SlideTime);
    }
}
