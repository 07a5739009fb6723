namespace MarvoZindo.Game.Social;

/// <summary>What a tab of the exchanges leads to.</summary>
public enum EchangesNavigationElementType
{
    Carte,
    Jeton,
    Rachat,
}

/// <summary>One tab of the exchanges. Its lower half hides behind the page.</summary>
public sealed class EchangesNavigationElement : BoutonSprite
{
    private const float LabelY = 0.42f;

    /// <summary>How far below its middle a tab takes taps: a tab of two stands a little higher than the page's edge.</summary>
    private const float HitBelowMiddle = 0.2f;

    /// <summary>A side tab of three sits lower behind its neighbours, so its smaller label rides higher.</summary>
    private const float SideLabelRise = 0.13f;
    private const float SideLabelScale = 0.875f;
    private const float BadgeSize = 0.52f;
    private static readonly Vector2 M3NotifSelect = new(1.2f, 0.9f);
    private static readonly Vector2 M3NotifDeselect = new(0.87f, 0.94f);
    private static readonly Vector2 M2Notif = new(1.41f, 0.9f);
    private static readonly Sprite FondSelect = "AtlasCommon/button/orange";
    private static readonly Sprite FondDeselect = "AtlasCommon/button/blue";

    private readonly bool AGauche;
    private readonly SpriteView SrFond = new(FondDeselect);
    private readonly Label Texte = Kit.Caption(38, 1.5f).At(0, LabelY);
    private readonly Label count = Kit.Caption(26, 0.4f);
    private readonly Node badge;

    /// <summary>The part of the tab that stands above the page, as wide as its background.</summary>
    private readonly HitBox hit = new(2, 1) { Center = new(0, 0.5f, 0) };

    public EchangesNavigationElement(EchangesNavigationElementType type, bool AGauche = false)
    {
        (Type, this.AGauche, doFX) = (type, AGauche, false);
        // The badge stands out past the tab's corner and takes a tap for the tab, as the rest of the tab does.
        badge = Group(Kit.Icon("AtlasCommon/badge", BadgeSize), count)
            .Having(new HitBox(BadgeSize, BadgeSize))
            .Hidden();
        this.Having(hit).With(SrFond, Texte, badge);
    }

    public EchangesNavigationElementType Type { get; }

    public void SetCount(int nb)
    {
        badge.SetActive(nb > 0);
        count.Text = nb.ToSpacedString();
    }

    /// <param name="invertX">Mirrors the tab's shape, so that its shading falls away from the selected tab.</param>
    public void SetSelection(bool selected, Vector2 position, Vector2 size, float scale, bool invertX, bool Mode3)
    {
        Vector2 corner =
            !Mode3 ? M2Notif
            : selected ? M3NotifSelect
            : M3NotifDeselect;
        bool side = Mode3 && !selected;
        isActive = !selected;
        SrFond.Sprite = selected ? FondSelect : FondDeselect;
        SrFond.FlipX = invertX;
        SrFond.Size = size;
        hit.Size = new(size.X, size.Y / 2 + HitBelowMiddle, hit.Size.Z);
        hit.Center = new(0, (size.Y / 2 - HitBelowMiddle) / 2, 0);
        Texte.At(0, side ? LabelY + SideLabelRise : LabelY).Scaled(side ? SideLabelScale : 1);
        SetBaseScale(scale);
        this.At(position.X, position.Y).Scaled(scale);
        badge.At(Mode3 && AGauche ? -corner.X : corner.X, corner.Y);
        if (selected)
            Node.SiblingIndex = (Node.Parent?.Children.Count ?? 1) - 1;
    }

    protected override void OnStart() =>
        Texte.Text = ModelTexte.GetTexte(
            Type switch
            {
                EchangesNavigationElementType.Carte => 642,
                EchangesNavigationElementType.Jeton => 634,
                _ => 1131,
            }
        );
}
