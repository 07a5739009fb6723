namespace MarvoZindo.Game.Social;

/// <summary>A card that an offer asks for; grey when the player cannot spare it.</summary>
public sealed class PuzzleItemRachat : Component
{
    private const float ShadowAlpha = 0.4f;

    private readonly CardFace face = new();

    // The card's own outline, darkened, cast down and to the right once the picture is there.
    private readonly SpriteView ombre = new SpriteView("AtlasCoffres/card/front")
        .Tinted(Color.Hex(0x3A1C0C))
        .Faded(0)
        .At(0.07f, -0.09f);
    private readonly Label txtNb = Kit.Caption(30, 0.6f);
    private readonly SpriteView pastilleWarn = Kit.Icon("AtlasCommon/icon/cross", 1.1f).Hidden();
    private bool NeedWarn;

    public PuzzleItemRachat() => this.With(ombre, face, Group(Kit.Pill(0.8f), txtNb).At(0.5f, 0.82f), pastilleWarn);

    public void Init(int id_carte, int nb)
    {
        var (puzzle, card) = ModelCollections.GetPuzzleAndCarteFromID(id_carte);
        NeedWarn = nb >= ModelCollections.GetNbPiecePuzzle(puzzle, card);
        ombre.KillFades();
        ombre.Alpha = 0;
        face.Load(puzzle, card, () => ombre.Alpha = ShadowAlpha);
        face.Picture.Shade = NeedWarn ? Shade.Grey : Shade.Normal;
        face.Number.Text = $"{(id_carte + 1).ToSpacedString()}.";
        txtNb.Text = $"{nb.ToSpacedString()}x";
    }

    public void AfficheWarnIfNeeded()
    {
        pastilleWarn.SetActive(NeedWarn);
        pastilleWarn.Scaled(0).ScaleTo(0.9f, 0.5f).Ease(OutBack);
    }

    public void RemoveWarn() => pastilleWarn.SetActive(false);
}
