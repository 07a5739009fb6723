/*
 * Shows one card slot in either of two states set by SetDispo: the picture for an owned card, or
 * the faded number for a missing one. Init requests the picture and fills both number labels and
 * the count. A touch runs the callback given to Init, and ShowTextActif then reveals the number
 * and count for a short time on an owned slot.
 */
namespace MarvoZindo.Game.Social;

/// <summary>A card's slot on an album page: its picture when owned, its number when missing.</summary>
public sealed class PuzzleItem : Component, IPointerTarget
{
    public static readonly Vector2 Size = new(2.0833333f, 2);

    private readonly SpriteView image = new SpriteView().Sized(Size.X + 0.015f, Size.Y + 0.015f);
    private readonly Label txtIDImageInactif = Kit.Line(Lettering.Body, 48, 1.6f).Faded(0.55f);
    private readonly Label txtIDImageActif = Kit.Caption(36, 1.5f);
    private readonly Label txtNbCarte = Kit.Amount(50, 1.5f);
    private readonly Node groupeActif;
    private Action? OnClick;

    public PuzzleItem() =>
        this.Having(new HitBox(Size.X, Size.Y))
            .With(
                new Plate(Size.X - 0.12f, Size.Y - 0.12f, new Color(0.37f, 0.2f, 0.08f, 0.12f), 0.14f),
                txtIDImageInactif,
                image,
                groupeActif = Group(
                        new Plate(1.5f, 1.4f, new Color(0, 0, 0, 0.45f), 0.2f),
                        txtIDImageActif.At(0, 0.34f),
                        txtNbCarte.At(0, -0.25f)
                    )
                    .Hidden()
            );

    public bool IsActif { get; private set; }

    public void Init(int no_puzzle, int no_carte, Action? OnClic)
    {
        // Must come before the request: the loader can call OnImageLoaded before returning, for
        // instance with a cached picture, and clearing afterwards would wipe it. Alpha 0 hides the
        // empty sprite while loading.
        OnClick = OnClic;
        (image.Sprite, image.Alpha) = (null, 0);
        ChargementImagesPuzzle.ChargerImagePiecePuzzle(no_puzzle, no_carte, OnImageLoaded);
        txtIDImageActif.Text = txtIDImageInactif.Text = ModelCollections.GetIDCarte(no_puzzle, no_carte);
        txtNbCarte.Text = $"x{ModelCollections.GetNbPiecePuzzle(no_puzzle, no_carte)}";
    }

    public void OnImageLoaded(Sprite? sprite) => (image.Sprite, image.Alpha) = (sprite, 1);

    /// <summary>
    /// Rows run downwards, hence the minus sign: column 2, row 1 lands at about (4.17, -2).
    /// </summary>
    public void SetPosition(int x, int y) => this.At(x * Size.X, -y * Size.Y);

    public void SetDispo(bool dispo)
    {
        IsActif = dispo;
        image.SetActive(dispo);
        txtIDImageInactif.SetActive(!dispo);
        HideTxt();
    }

    public void ShowTextActif()
    {
        if (!IsActif)
            return;
        groupeActif.SetActive(true);
        // HideTxt is passed as a method rather than a lambda so that OnDestroy can remove the same
        // callback, which would otherwise touch a destroyed slot.
        SetTimeout.Add(HideTxt, 1.5f);
    }

    public void HideTxt() => groupeActif.SetActive(false);

    /// <summary>
    /// Reacts like a press, so sliding onto a slot also triggers the callback.
    /// </summary>
    public void OnPointerEnter(PointerEvent pointer) => OnClick?.Invoke();

    public void OnPointerDown(PointerEvent pointer) => OnClick?.Invoke();

    protected override void OnDestroy() => SetTimeout.Remove(HideTxt);
}
