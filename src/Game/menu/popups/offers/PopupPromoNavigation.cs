/*
 * Creates five dots up front and shows as many as there are pages. Each dot's ID is its zero-based
 * page, which SetNbItems uses to place and show it and SetPage to colour it.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>The page dots under a carousel of cards, centred however many there are.</summary>
public sealed class PopupPromoNavigation : Component
{
    private const int MostPages = 5;
    private const float spacing = 0.6f;

    private readonly BoutonSprite[] Boutons = [.. Enumerable.Range(0, MostPages).Select(Dot)];

    public PopupPromoNavigation() => this.With(Boutons).SetNbItems(MostPages);

    private static Sprite SpriteActif => "AtlasCommon/button/round-orange";
    private static Sprite SpriteInactif => "AtlasCommon/button/round-grey";

    public void SetNbItems(int nb_tems)
    {
        // Three pages put dots at -0.6, 0 and 0.6, and four at -0.9, -0.3, 0.3 and 0.9. Dividing
        // by 2f keeps the half step that even counts need.
        foreach (BoutonSprite dot in Boutons)
            dot.At(spacing * (dot.ID - (nb_tems - 1) / 2f), 0).SetActive(dot.ID < nb_tems);
    }

    public void SetOnClicNavigation(Action<int>? OnClicNavigation) =>
        Array.ForEach(Boutons, dot => dot.actionID = OnClicNavigation);

    /// <summary>
    /// A page that matches no dot's ID turns them all grey.
    /// </summary>
    public void SetPage(int pageActive)
    {
        foreach (BoutonSprite dot in Boutons)
            dot.Node.Get<SpriteView>()?.Sprite = dot.ID == pageActive ? SpriteActif : SpriteInactif;
    }

    private static BoutonSprite Dot(int page) =>
        new BoutonSprite { ID = page }
            .Having(Kit.Icon(SpriteInactif, 0.36f), new HitBox(spacing, spacing))
            .Named($"Page{page}");
}
