using static MarvoZindo.Game.Match3.ModelPiece;

namespace MarvoZindo.Game.Match3;

public sealed partial class Piece
{
    private OverlayBiere? OverlayBiere;

    private OverlayBiere BeerOverlay => OverlayBiere ??= Parent_fondEtContourDesPieces.Add(new OverlayBiere());

    /// <summary>Picks the tile that joins this beer to the beer around it.</summary>
    public void GestionBiere() =>
        BeerOverlay.SetTile(
            left: HasBeerAt(-1, 0),
            right: HasBeerAt(1, 0),
            above: HasBeerAt(0, -1),
            below: HasBeerAt(0, 1)
        );

    /// <summary>On a dry cell, rounds off the notches of the puddle around it.</summary>
    public void GestionCoinsBiere()
    {
        BeerOverlay.ShowCorners(hg: IsNotch(-1, -1), hd: IsNotch(1, -1), bg: IsNotch(-1, 1), bd: IsNotch(1, 1));
        BeerOverlay.SetActive(true);
    }

    public void MajBiere()
    {
        if (!isBiere && (HasBeerAt(1, 0) || HasBeerAt(-1, 0) || HasBeerAt(0, -1) || HasBeerAt(0, 1)))
            GestionCoinsBiere();
    }

    private bool HasBeerAt(int dx, int dy) => Voisine(dx, dy)?.tOverlay == Overlay.biere;

    private bool IsNotch(int dx, int dy) => HasBeerAt(dx, 0) && HasBeerAt(0, dy) && HasBeerAt(dx, dy);
}
