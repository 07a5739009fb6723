/*
 * Lays out six map pieces and one button that moves to the next piece for sale. SetEtatActuel
 * poses the pieces for the number owned and offers the following one; AchatMorceauOK then reveals
 * that piece and asks VueMap to update the stage. Etape links the two, as a count of owned pieces
 * and the index of the piece on offer.
 */
namespace MarvoZindo.Game.Map;

/// <summary>The pieces of the treasure map, with a buy button on the next one to be revealed.</summary>
public sealed class GestionCarteMorceaux : Component
{
    private const int PieceCount = 6;

    public GestionCarteMorceaux()
    {
        Morceaux =
        [
            .. Enumerable.Range(1, PieceCount).Select(n => new TreasureMapPiece($"AtlasMapChart/chart/piece-{n}")),
        ];
        this.With(Kit.NavyPanel(5.8f, 8.2f))
            .With(Morceaux)
            .With(Bouton = Kit.RoundButton(Hue.Orange, Icons.Rum, 1).Hidden());
    }

    public List<TreasureMapPiece> Morceaux { get; }
    public BoutonSprite Bouton { get; }

    /// <summary>How many pieces are owned.</summary>
    public int Etape { get; private set; }

    public void SetEtatActuel(int etape)
    {
        Etape = etape;
        foreach (var (i, piece) in Morceaux.Index())
            piece.SetEtat(i < etape);
        // With 2 owned, the piece at index 2 is offered; with all 6 owned, none is left.
        if (Morceaux.Skip(etape).FirstOrDefault() is not { } offered)
            return;
        Bouton.At(offered.Node.LocalPosition).SetActive(true);
        // Comes after the SetEtat loop, which would cancel the pulse.
        offered.ModeAchetable();
    }

    public void AchatMorceauOK()
    {
        if (Morceaux.ElementAtOrDefault(Etape) is not { } piece)
            return;
        Bouton.SetActive(false);
        piece.AnimShow();
        SetTimeout.Add(VueMap.DoMajEtape, 0.5f);
    }
}
