/*
 * Builds a clickable card with an island's picture and its gain below. The owner sets the offer
 * with SetOffre and a callback with SetOnClick; a click passes the stored number and special flag
 * to that callback, or does nothing if there is none.
 */
namespace MarvoZindo.Game.Map;

/// <summary>The card of an offer on an island.</summary>
public sealed class OffreIle : Component
{
    private Action<int, bool>? OnClickAction;

    public OffreIle(Sprite? island)
    {
        BoutonSprite card = new BoutonSprite { action = OnClick }.Wearing(Kit.Panel(2.7f, 3.2f));
        this.With(card.With(Kit.Icon(island, 2.2f).At(0, 0.35f), Gain = new GainOffreIle().At(0, -1)));
    }

    public GainOffreIle Gain { get; }
    public int NumOffre { get; private set; }
    public bool IleSpeciale { get; private set; }

    public void SetOffre(int numOffre, bool isSpecial) => (NumOffre, IleSpeciale) = (numOffre, isSpecial);

    public void SetOnClick(Action<int, bool>? callback) => OnClickAction = callback;

    public void OnClick() => OnClickAction?.Invoke(NumOffre, IleSpeciale);
}
