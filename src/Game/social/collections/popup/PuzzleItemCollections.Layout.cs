namespace MarvoZindo.Game.Social;

public sealed partial class PuzzleItemCollections
{
    public const float Side = 1.44f;

    /// <summary>Where the picture lies from the card's position, so that a flight starts right over the card won.</summary>
    public static readonly Vector2 Centre = new(0.801f, -0.6f);

    // A hair wider than its slot, so that no seam shows between two cards.
    private readonly SpriteView image = Kit.Icon(null, Side + 0.012f);
    private readonly SpriteView ombre = Kit.Icon(null, Side).Tinted(Color.Hex(0x6B4520));
    private readonly Label txtIDImageInactif = Kit.Line(Lettering.Body, 34, 1.1f).Faded(0.55f);
    private readonly Label txtIDImageActif = Kit.Caption(26, 1.1f);
    private readonly Label txtNbCarte = Kit.Amount(36, 1.1f);
    private readonly Emitter ParticuleRecolte = PopupArt.Burst(
        "AtlasFXCommons/star",
        14,
        5,
        Color.Hex(0xFFE872),
        Color.White
    );
    private readonly Node socket;
    private readonly Node mTransform;
    private readonly Node ToScale;
    private readonly Node groupeActif;

    public PuzzleItemCollections()
    {
        groupeActif = Group(
            new Plate(1.1f, 1, new Color(0, 0, 0, 0.45f), 0.16f),
            txtIDImageActif.At(0, 0.24f),
            txtNbCarte.At(0, -0.18f)
        );
        ToScale = Group(ombre.At(0.03f, -0.04f), image, groupeActif.Ordered(RestOrder + 1).Hidden());
        this.With(
            socket = Group(
                Kit.Inset(Side - 0.08f, Side - 0.08f),
                txtIDImageInactif,
                ParticuleRecolte.Ordered(RestOrder + 2).Hidden()
            ),
            mTransform = Group(ToScale.At(Centre.X, Centre.Y))
        );
    }
}
