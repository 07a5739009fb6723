namespace MarvoZindo.Game.Social;

/// <summary>A card that an offer asks for; grey when the player cannot spare it.</summary>
public sealed class PuzzleItemRachat : Component
{
    private readonly CardFace face = new();
    private readonly Label txtNb = Kit.Caption(30, 0.6f);
    private readonly SpriteView pastilleWarn = Kit.Icon("AtlasCommon/icon/cross", 1.1f).Hidden();
    private bool NeedWarn;

    public PuzzleItemRachat() => this.With(face, Group(Kit.Pill(0.8f), txtNb).At(0.5f, 0.82f), pastilleWarn);

    public void Init(int id_carte, int nb)
    {
        var (puzzle, card) = ModelCollections.GetPuzzleAndCarteFromID(id_carte);
        NeedWarn = nb >= ModelCollections.GetNbPiecePuzzle(puzzle, card);
        face.Load(puzzle, card);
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
