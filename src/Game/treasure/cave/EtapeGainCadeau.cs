/*
 * Lays out a row of numbered steps on a pill-shaped background. The steps are created once, for
 * the longest strip; AfficherEtape then shows the first few, and GestionScale sizes the background
 * and places them.
 */
namespace MarvoZindo.Game.Treasure;

/// <summary>A strip of numbered steps towards a gift.</summary>
public sealed class EtapeGainCadeau : Component
{
    private const float margin_items = 0.5f;
    private const float margin_fond = 0.8f;
    private const float Thickness = 0.23f;

    private readonly SpriteView Fond = Kit.Pill(1, Thickness);
    private readonly ItemAvancementEtapesBateau[] Etapes;

    public EtapeGainCadeau(int steps)
    {
        Etapes = [.. Enumerable.Range(0, steps).Select(_ => new ItemAvancementEtapesBateau())];
        this.With([Fond, .. Etapes]);
    }

    public void AfficherEtape(int etape)
    {
        foreach (var (index, step) in Etapes.Index())
        {
            step.Init(index + 1, IsCheck: false, IsActu: index == 0, anim: false);
            step.SetActive(index < etape);
        }
    }

    /// <summary>
    /// Counted from 0, while the number shown on the step is one higher.
    /// </summary>
    public Node GetTransformEtape(int etape) => Etapes[etape].Node;

    /// <summary>Spreads the first n steps over the screen's width.</summary>
    public void GestionScale(int n)
    {
        float view = ResolutionUtils.SpriteViewWidth;
        float width = (view - margin_fond) / (Etapes.Length / 2 > n ? 2 : 1);
        Fond.Sized(width, Thickness);

        float span = n == Etapes.Length ? view : width;
        // The lower bound of 1 avoids a division by zero for a single step.
        float spacing = Math.Min((span - 2 * margin_items) / Math.Max(n - 1, 1), view < 6.5f ? 0.7f : 1.7f);
        float first = margin_items - span / 2;
        foreach (var (index, step) in Etapes.Take(n).Index())
        {
            step.Node.SetScale(ResolutionUtils.FitScale(6.35f));
            // Two steps are mirrored about the centre: with a span of 5.2 and a spacing of 0.7,
            // first is -2.1 and they stand at -1.75 and 1.75.
            step.Node.LocalX = n == 2 ? (1 - 2 * index) * (first + spacing / 2) : first + spacing * index;
        }
    }
}
