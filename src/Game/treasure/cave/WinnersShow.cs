namespace MarvoZindo.Game.Treasure;

/// <summary>What the two presentations of the cave's winners share: a dark stage, slides and a closing line.</summary>
public abstract class WinnersShow : Component
{
    protected const float OffScreen = 15;
    protected const float duration = 0.2f;

    private const int ClosingText = 1169;

    protected WinnersShow() =>
        this.OnLayer(Layers.MegaTop, 10)
            .With(Overlay = Kit.Dimmer(0), GroupeFin = Group(TexteFin = Headline()).At(OffScreen, 1.3f));

    protected Plate Overlay { get; }
    protected Node GroupeFin { get; }
    protected Label TexteFin { get; }

    protected static Label Headline() => Kit.Paragraph(Lettering.Gold, 60, 5.4f, 2.2f);

    protected static void Slide(Node group, float x, float delay = 0) =>
        group.LocalMoveXTo(x, duration).Ease(InCubic).After(delay);

    protected static void PopIn(Node group, float scale, float delay = 0)
    {
        group.Scaled(0).LocalX = 0;
        group.ScaleTo(scale, duration).Ease(OutBack).After(delay);
    }

    /// <summary>Stamps a line's letters in one by one, and says whether the show is still there after a pause.</summary>
    protected async Task<bool> Reveal(Label line, int pauseMilliseconds)
    {
        await Texte.ShowTextCharByCharAlphaScaled(
            line,
            zStart: -20,
            delaiDepart: 1,
            delaiInter: 0.05f,
            duration: 0.5f,
            delaiMots: 0.2f,
            ease: CustomEase.OutBack
        );
        return await Outlives(pauseMilliseconds);
    }

    protected Task<bool> ShowClosingLine(int pauseMilliseconds)
    {
        TexteFin.Text = ModelTexte.GetTexte(ClosingText);
        Slide(GroupeFin, 0);
        return Reveal(TexteFin, pauseMilliseconds);
    }

    /// <summary>
    /// The closing line backs off in depth, which a flat scene does not show, and fades to clear white while the stage
    /// clears; false if the show was destroyed meanwhile.
    /// </summary>
    protected Task<bool> FadeOut(params Node[] buttons)
    {
        TexteFin.LocalMoveZTo(-20, 0.3f).Ease(InBack);
        TexteFin.WhitenTo(1, 0.25f);
        TexteFin.FadeTo(0, 0.25f);
        Overlay.FadeTo(0, 0.2f).After(0.3f);
        Array.ForEach(buttons, button => button.ScaleTo(0, 0.2f).Ease(InBack));
        return Outlives(500);
    }

    protected async Task<bool> Outlives(int milliseconds)
    {
        await AsyncUtils.Delay(milliseconds);
        return IsAlive;
    }
}
