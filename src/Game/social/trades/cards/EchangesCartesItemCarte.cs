namespace MarvoZindo.Game.Social;

/// <summary>A spare card that can be ticked.</summary>
public sealed class EchangesCartesItemCarte : Component
{
    private static readonly Color TickedFrame = Color.Hex(0x8FE36A);

    private readonly CardFace face = new CardFace().Scaled(1.25f);
    private readonly SpriteView Tick = Kit.Icon("AtlasCommon/icon/tick", 0.9f).At(0.7f, 0.7f).Hidden();

    public EchangesCartesItemCarte(ModelCarteOfferte card)
    {
        Card = card;
        this.With(Bouton.With(face, Tick));
    }

    public ModelCarteOfferte Card { get; }

    /// <summary>Takes taps on the whole card, its frame and the tick on its corner included.</summary>
    public BoutonSprite Bouton { get; } = Kit.Hotspot(2.32f, 2.38f).Named("SpareCard");

    public bool IsSelect
    {
        get => Tick.Node.ActiveSelf;
        set
        {
            Tick.SetActive(value);
            face.Picture.Tinted(value ? Color.Hex(0xCCCCCC) : Color.White);
            // The grey alone is hard to see on a bright picture: the frame turns green as well.
            face.Frame.Tinted(value ? TickedFrame : Color.White);
        }
    }

    /// <summary>Unticks the card without telling the grid.</summary>
    public void Deselect() => IsSelect = false;

    protected override void OnCreate() => face.Load(Card.no_puzzle, Card.no_carte);
}
