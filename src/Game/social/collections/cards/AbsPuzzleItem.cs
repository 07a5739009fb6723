namespace MarvoZindo.Game.Social;

/// <summary>The base of a puzzle card that asks for its own picture.</summary>
public abstract class AbsPuzzleItem : Component
{
    public int NoPuzzle { get; private set; }
    public int NoCarte { get; private set; }

    /// <summary>The card's printed number; the subclass places it.</summary>
    protected Label txtIDImage { get; } = Kit.Caption(22, 0.8f);

    public void Init(int no_puzzle, int no_carte)
    {
        (NoPuzzle, NoCarte) = (no_puzzle, no_carte);
        ChargementImagesPuzzle.ChargerImagePiecePuzzle(no_puzzle, no_carte, OnImageLoaded);
        txtIDImage.Text = ModelCollections.GetIDCarte(no_puzzle, no_carte);
    }

    /// <summary>May come after the item has been destroyed.</summary>
    protected virtual void OnImageLoaded(Sprite? sprite) { }
}
