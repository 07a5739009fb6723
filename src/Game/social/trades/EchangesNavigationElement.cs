namespace MarvoZindo.Game.Social;

/// <summary>One tab of the exchanges. Its lower half hides behind the page.</summary>
public sealed class EchangesNavigationElement : BoutonSprite
{
    private const float ScaleSelect = 1;
    private const float ScaleDeselect = 0.8f;
    private static readonly Vector2 M3SizeSelect = new(2.7f, 1.9f);
    private static readonly Vector2 M3SizeDeselect = new(2, 2);
    private static readonly Vector2 M2SizeBase = new(3.1f, 2);
    private static readonly Vector2 M3NotifSelect = new(1.2f, 0.9f);
    private static readonly Vector2 M3NotifDeselect = new(0.87f, 0.94f);
    private static readonly Vector2 M2Notif = new(1.41f, 0.9f);

    private readonly int textId;
    private readonly bool AGauche;
    private readonly SpriteView SrFond = new("AtlasCommon/button/blue");
    private readonly Label Texte = Kit.Caption(38, 1.5f).At(0, 0.42f);
    private readonly Label count = Kit.Caption(26, 0.4f);
    private readonly Node badge;

    public EchangesNavigationElement(int textId, bool AGauche = false)
    {
        (this.textId, this.AGauche, doFX) = (textId, AGauche, false);
        badge = Group(Kit.Icon("AtlasCommon/badge", 0.52f), count).Hidden();
        this.Having(new HitBox(2, 1) { Center = new(0, 0.5f, 0) }).With(SrFond, Texte, badge);
    }

    public void SetCount(int nb)
    {
        badge.SetActive(nb > 0);
        count.Text = nb.ToSpacedString();
    }

    public void SetSelection(bool selected, Vector2 position, bool Mode3)
    {
        float scale = selected ? ScaleSelect : ScaleDeselect;
        Vector2 corner =
            !Mode3 ? M2Notif
            : selected ? M3NotifSelect
            : M3NotifDeselect;
        isActive = !selected;
        Texte.Text = ModelTexte.GetTexte(textId);
        SrFond.Sprite = selected ? "AtlasCommon/button/orange" : "AtlasCommon/button/blue";
        SrFond.Size =
            !Mode3 ? M2SizeBase
            : selected ? M3SizeSelect
            : M3SizeDeselect;
        SetBaseScale(scale);
        this.At(position.X, position.Y).Scaled(scale);
        badge.At(Mode3 && AGauche ? -corner.X : corner.X, corner.Y);
        if (selected)
            Node.SiblingIndex = (Node.Parent?.Children.Count ?? 1) - 1;
    }
}
