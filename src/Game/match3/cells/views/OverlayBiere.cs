namespace MarvoZindo.Game.Match3;

/// <summary>A cell's share of a beer puddle: a tile when it is covered, else the puddle's inner corners.</summary>
public sealed class OverlayBiere : Component
{
    // Indexed by the sides that have beer: left 1, right 2, above 4, below 8.
    private static readonly string[] tiles =
    [
        "Seule",
        "G",
        "D",
        "CH",
        "H",
        "HG",
        "HD",
        "HGD",
        "B",
        "GB",
        "BD",
        "GBD",
        "CV",
        "HGB",
        "HBD",
        "HGBD",
    ];

    public readonly SpriteView Centre = new();
    public readonly SpriteView CoinHG = new("AtlasZindoTableau/beer/SCoinHG");
    public readonly SpriteView CoinHD = new("AtlasZindoTableau/beer/SCoinHD");
    public readonly SpriteView CoinBG = new("AtlasZindoTableau/beer/SCoinBG");
    public readonly SpriteView CoinBD = new("AtlasZindoTableau/beer/SCoinBD");

    // The puddle is one sheet over every row, with the corners hiding the joints of its tiles.
    public OverlayBiere() =>
        this.With(
            Centre.Ordered(Piece.BaseOrder(-2)),
            Group(CoinHG, CoinHD, CoinBG, CoinBD).Ordered(Piece.BaseOrder(-2) + 1)
        );

    public void SetTile(bool left, bool right, bool above, bool below) =>
        Centre.Sprite =
            $"AtlasZindoTableau/beer/{tiles[(left ? 1 : 0) | (right ? 2 : 0) | (above ? 4 : 0) | (below ? 8 : 0)]}";

    public void ShowCentre()
    {
        ShowCorners(false, false, false, false);
        Centre.SetActive(true);
    }

    public void ShowCorners(bool hg, bool hd, bool bg, bool bd)
    {
        Centre.SetActive(false);
        CoinHG.SetActive(hg);
        CoinHD.SetActive(hd);
        CoinBG.SetActive(bg);
        CoinBD.SetActive(bd);
    }

    /// <summary>Destroys the layers that are not shown, for a puddle that will not change any more.</summary>
    public void Cleanup()
    {
        foreach (
            SpriteView layer in Node.AllBelow<SpriteView>(includeInactive: true)
                .Where(layer => !layer.Node.ActiveInTree)
        )
            layer.Node.Destroy();
    }
}
