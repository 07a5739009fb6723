/*
 * Shows a card's number at once and its picture when the loader calls back, ignoring answers to
 * superseded requests.
 */
namespace MarvoZindo.Game.Social;

/// <summary>The face of a puzzle card: its picture, once loaded, above its number.</summary>
public sealed class CardFace : Component
{
    private int request;

    public CardFace() => this.With(Frame, Picture, Number);

    public SpriteView Frame { get; } = new("AtlasCoffres/card/front");

    public SpriteView Picture { get; } = Kit.Icon(null, 1.3f).At(0, 0.16f);
    public Label Number { get; } = Kit.Line(Lettering.Body, 22, 1.1f).At(0, -0.64f);

    public void Load(int no_puzzle, int no_carte, Action? onLoaded = null)
    {
        // Numbers each request: if card A is asked as 1 and card B as 2, A's late answer finds
        // request at 2 and is dropped.
        int asked = ++request;
        Picture.Sprite = null;
        Number.Text = ModelCollections.GetIDCarte(no_puzzle, no_carte);
        ChargementImagesPuzzle.ChargerImagePiecePuzzle(
            no_puzzle,
            no_carte,
            sprite =>
            {
                // A dropped or failed load leaves onLoaded uncalled.
                if (!IsAlive || asked != request || sprite == null)
                    return;
                Picture.Sprite = sprite;
                onLoaded?.Invoke();
            }
        );
    }
}
