namespace MarvoZindo.Game.Ui;

/// <summary>The standard popup: a parchment panel under a title ribbon, with a close button and room for a figure above.</summary>
public sealed class PopupFrame : Component
{
    /// <param name="crest">A character or picture that rises from behind the ribbon; its origin sits on the panel's top edge.</param>
    public PopupFrame(float width, float height, Element? crest = null, bool closable = true)
    {
        float top = height / 2;
        if (crest != null)
            Node.Add(Group(crest).At(0, top));
        this.Having(new HitBox(width, height))
            .With(
                Kit.Panel(width, height),
                Kit.TitleRibbon(width + 0.6f, out Label title).At(0, top - 0.15f),
                Close = Kit.CloseButton().At(width / 2 - 0.16f, top - 0.88f)
            );
        Title = title;
        Close.SetActive(closable);
    }

    public Label Title { get; }
    public BoutonSprite Close { get; }
}
