/*
 * Draws one step's dot with its number, lit when current, and lays a tick over it when the step is
 * done.
 */
namespace MarvoZindo.Game.Shop;

/// <summary>The numbered dot of a free-gem step, ticked once the step is collected.</summary>
public sealed class FreeGemAdsPastille : Component
{
    private const float TickScale = 0.08f;

    private readonly Label Texte;
    private readonly Node Tick;
    private readonly SpriteView GroupeActu;

    public FreeGemAdsPastille() =>
        this.With(
            new SpriteView("AtlasBoutique/tile/dot"),
            GroupeActu = new SpriteView("AtlasBoutique/tile/dot-lit"),
            Texte = Kit.Line(Lettering.Body, 30, 0.4f).At(0, 0.01f),
            Tick = Group(Kit.Icon("AtlasCommon/icon/tick", 0.56f)).ShownAt(TickScale).At(0.06f, 0.04f).Hidden()
        );

    public bool IsTicked => Tick.ActiveSelf;

    public void SetEtat(int id, int etape, bool isTicked, bool anime)
    {
        // Steps count from 0 but are shown from 1, so id 0 reads "1".
        Texte.Text = (id == etape ? "<color=#866220>" : "<color=#71321E>") + (id + 1);
        GroupeActu.SetActive(id == etape);
        SetTick(isTicked, anime);
    }

    public void SetTick(bool tick, bool anime)
    {
        // Read before SetActive, because IsTicked looks at the tick's own active state. A step
        // already ticked therefore doesn't play its landing again.
        bool lands = anime && tick && !IsTicked;
        Tick.SetActive(tick);
        if (!lands)
            return;
        Tick.Faded(0).FadeTo(1, 0.2f).Ease(OutBack);
        Tick.Scaled(0.3f).ScaleTo(TickScale, 0.4f).Ease(OutBack);
    }
}
